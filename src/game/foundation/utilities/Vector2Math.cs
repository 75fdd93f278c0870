namespace Quarnell.Blocks.CommonUtils;

/// <summary>Plane geometry. Unlike the rest of the game, these angles are radians.</summary>
public static class Vector2Math
{
    /// <summary>The direction's angle, from minus pi to pi.</summary>
    public static float Angle360(Vector2 vec) => MathF.Atan2(vec.Y, vec.X);

    /// <summary>The difference of the two directions' angles, not wrapped.</summary>
    public static float Angle360(Vector2 vec1, Vector2 vec2) => Angle360(vec1) - Angle360(vec2);

    public static Vector2 AngleToUnitVector(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
