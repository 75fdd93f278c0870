namespace Quarnell.Blocks.CommonUtils;

/// <summary>Space geometry. Lines lie in the ground plane: heights play no part.</summary>
public static class Vector3Math
{
    /// <summary>Degrees from a to b, negative when the turn goes against the normal.</summary>
    public static float GetSignedAngle(Vector3 a, Vector3 b, Vector3 normal) =>
        Vector3.Dot(normal, Vector3.Cross(a, b)) < 0 ? -Vectors.AngleBetween(a, b) : Vectors.AngleBetween(a, b);

    public static bool IsPointAccrossLine(Vector3 leftEdgeOfLine, Vector3 lineDir, Vector3 point) =>
        Vector3.Cross(lineDir, point - leftEdgeOfLine).Y <= 0;

    public static float GetPointDistanceToLine(Vector3 lineStartPos, Vector3 lineDir, Vector3 point)
    {
        var along = lineDir.ToVector2xz().Normalised();
        var toPoint = (point - lineStartPos).ToVector2xz();
        return MathF.Abs(along.X * toPoint.Y - along.Y * toPoint.X);
    }
}
