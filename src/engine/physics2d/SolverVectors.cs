using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quarnell.Engine.Physics2D;

/// <summary>The solver has a vector type of its own, which stays inside this module.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
