/*
 * Turns and stretches the cape late in each frame by a wind that blows against the wearer's
 * velocity, and that is kept between frames so the cape trails behind sudden changes.
 */
namespace Tumblewick.Content;

/// <summary>Lets a cape hang at rest and stream out against its wearer's motion.</summary>
internal sealed class FlutteringCape(Body2D wearer, int facing) : Component
{
    private const float StreamingSpeed = 7, Liveliness = 9;

    private Vector2 wind;

    protected override void LateInFrame()
    {
        wind = Maths.Lerp(wind, -wearer.Velocity / StreamingSpeed, Time.Delta * Liveliness);
        var hang = wind + new Vector2(-0.5f * facing, -0.8f);
        var gust = Maths.Clamp01(wind.Length());
        // Sways by up to 3 at rest, and by up to 8 once the wind's length reaches 1.
        var flutter = MathF.Sin(Time.Game * 4) * 3 + MathF.Sin(Time.Game * 23) * 5 * gust;
        Transform.Angle = SkaterFigure.HangingAngle(hang) + flutter;
        Transform.LocalScale = new Vector3(1 + MathF.Sin(Time.Game * 31) * 0.07f * gust, 1 + 0.3f * gust, 1);
    }
}
