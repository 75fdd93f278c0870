namespace Tumblewick.Content;

/// <summary>
/// Draws a knee and an ankle into a leg that is one rigid part. The skate stays on its wheel, give or take a stride,
/// and lies flat while it rolls.
/// </summary>
internal sealed class StridingLeg : Component
{
    private const float StridesPerSecond = 2.6f, Suppleness = 16;

    private static readonly Vector2 Hip = new(0, SkaterRig.LegLength / 2), Axle = -Hip;
    private static readonly Vector2 AxleToAnkle = new(-0.13f, SkaterDesign.SkateHeight - SkaterRig.WheelRadius);
    private static readonly Vector2 Stride = new(0.3f, 0.26f);

    private float effort, flatness = 1;

    public required Transform Thigh { get; init; }
    public required Transform Shin { get; init; }
    public required Transform Skate { get; init; }
    public required Grounded Wheel { get; init; }
    public required SteeringListener Steering { get; init; }
    public required int Facing { get; init; }

    /// <summary>How far through a stride it is, from 0 to 1.</summary>
    public float Phase { get; set; }

    protected override void LateInFrame()
    {
        var way = (Steering.RightIsHeld ? 1 : Steering.LeftIsHeld ? -1 : 0) * Facing;
        var legAngle = Transform.Angle * Facing;
        var rolls = MathF.Abs(legAngle) < 55 && Wheel.Transform.Position.Y < 2 * SkaterRig.WheelRadius;
        flatness = Maths.Lerp(flatness, rolls ? 1 : 0, Time.Delta * Suppleness);
        effort = Maths.Lerp(effort, rolls && way != 0 ? 1 : 0, Time.Delta * Suppleness);
        Phase = Maths.Repeat(Phase + way * StridesPerSecond * Time.Delta, 1);

        // The foot pushes back along the ground and comes forward through the air.
        var (lift, back) = float.SinCosPi(2 * Phase);
        var step = new Vector2(-back, MathF.Max(0, lift)) * Stride * effort;
        var skateAngle = -legAngle * flatness - step.Y * 60;
        Bend(Axle + step.Turned(-legAngle) + AxleToAnkle.Turned(skateAngle), skateAngle);
    }

    private void Bend(Vector2 ankle, float skateAngle)
    {
        const float Upper = SkaterDesign.ThighLength, Lower = SkaterDesign.ShinLength;
        var span = ankle - Hip;
        var stretch = MathF.Max(1, span.Length() / (Upper + Lower));
        var reach = span.Length() / stretch;
        var atHip = MathF.Acos(Math.Clamp((Upper * Upper + reach * reach - Lower * Lower) / (2 * Upper * reach), -1, 1));
        var knee = Hip + span.Normalised().Turned(atHip * Maths.DegreesPerRadian) * Upper * stretch;

        Put(Thigh, Hip, SkaterFigure.HangingAngle(knee - Hip));
        Put(Shin, knee, SkaterFigure.HangingAngle(ankle - knee));
        Put(Skate, ankle, skateAngle);
    }

    private void Put(Transform piece, Vector2 at, float angle)
    {
        piece.LocalPosition = new Vector3(at.X * Facing, at.Y, piece.LocalPosition.Z);
        piece.LocalAngle = angle * Facing;
    }
}
