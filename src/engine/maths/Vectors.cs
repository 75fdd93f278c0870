namespace Quarnell.Engine;

/// <summary>What <c>System.Numerics</c> leaves out. Angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The place on the ground plane.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero where there is no direction to speak of.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <inheritdoc cref="Normalised(Vector2)"/>
    public static Vector3 Normalised(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unsigned angle, from 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.DegreesPerRadian;
}
