namespace Quarnell.Engine;

/// <summary>Rotations from and to degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.RadiansPerDegree);

    /// <summary>A turn in the plane of play, anticlockwise as the player sees it.</summary>
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that points +z along a direction and keeps +y as far up as it can.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalised();
        if (axis == Vector3.Zero) axis = Vector3.Cross(from, MathF.Abs(from.Normalised().X) > 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalised();
        return About(axis, Vectors.AngleBetween(from, to));
    }

    /// <summary>Turns part of the way; the amount is clamped to the range from 0 to 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) => Quaternion.Slerp(from, to, Maths.Clamp01(amount));

    /// <summary>The turn about z, from -180 to 180.</summary>
    public static float AngleZ(this Quaternion q) =>
        MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * Maths.DegreesPerRadian;

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 EulerAngles(this Quaternion q)
    {
        var x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)) * Maths.DegreesPerRadian;
        var y = MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y)) * Maths.DegreesPerRadian;
        return new(Maths.Repeat(x, 360), Maths.Repeat(y, 360), Maths.Repeat(q.AngleZ(), 360));
    }
}
