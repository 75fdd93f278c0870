namespace Quarnell.Engine.Graphics;

/// <summary>
/// A particle as it was born. The rest of its life follows from its age, so one that nobody looks at costs nothing.
/// </summary>
internal readonly record struct Particle(
    double Birth, float Seconds, Vector3 Start, Vector2 Velocity, float Size, float Angle, float Spin, Color Color)
{
    public static Particle Born(ParticleStyle style, Scatter scatter, Vector3 at, double now) => new(
        now,
        scatter.Between(style.Seconds),
        at + (Vector2.UnitX.Turned(scatter.Between(0, 360)) * MathF.Sqrt(scatter.Next()) * style.Area).WithZ(),
        Vector2.UnitX.Turned(scatter.Between(style.Direction)) * scatter.Between(style.Speed),
        scatter.Between(style.Size),
        scatter.Between(style.Angle),
        scatter.Between(style.Spin),
        scatter.AnyOf<Color>(style.Colors));

    public Vector3 PlaceAt(float age, ParticleStyle style)
    {
        if (style.Drag <= 0) return Start + (Velocity * age + style.Gravity * age * age / 2).WithZ();
        var settled = style.Gravity / style.Drag;
        return Start + (settled * age + (Velocity - settled) * (1 - MathF.Exp(-style.Drag * age)) / style.Drag).WithZ();
    }
}
