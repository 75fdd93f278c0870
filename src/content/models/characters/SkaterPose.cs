namespace Tumblewick.Content;

/// <summary>
/// Each piece's angle in degrees, for a character facing right: 0 hangs at rest and positive is anticlockwise.
/// Arms are (upper arm, forearm), legs (thigh, shin, skate).
/// </summary>
internal readonly record struct SkaterPose(
    float Body, float Head, Vector2 NearArm, Vector2 FarArm, Vector3 NearLeg, Vector3 FarLeg, float Cape = 0, float Lift = 0)
{
    public static readonly SkaterPose AtEase = new(0, 4, new(-24, 6), new(22, 8), default, default, Cape: -8);
    public static readonly SkaterPose Wave = new(2, 5, new(-52, 18), new(82, 140), new(-16, -12, 0), new(22, 10, 0));
    public static readonly SkaterPose Cheer = new(-4, -5, new(-78, -128), new(42, 118), new(-10, -8, 0), new(62, -5, -14));
    public static readonly SkaterPose Guard = new(-4, -3, new(-38, 62), new(30, 150), new(-24, -16, 0), new(32, 10, 0));
    public static readonly SkaterPose Brandish = new(-3, 7, new(-62, -20), new(70, 100), new(-24, -14, 0), new(34, 8, 0));

    public static readonly SkaterPose Hover =
        new(-7, 3, new(-55, 15), new(100, 142), new(-12, -18, -22), new(50, -20, -28), Cape: -36, Lift: 0.25f);
}
