namespace Quarnell.Engine.Graphics;

/// <summary>Throws particles, which then fly by themselves wherever it goes. It works in the world and on a canvas.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 600;

    private static readonly Scatter Scatter = new(1);
    private static readonly List<ParticleEmitter> EffectParts = [];

    private readonly List<Particle> particles = [];
    private double playingSince;
    private float owed;
    private Vector3 lastPlace;

    public required ParticleStyle Style { get; set; }

    /// <summary>How many it throws at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many it throws a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it plays, unless it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Keeps its pace in slow motion and while play is frozen.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Draws each particle in, so that it arrives there as its life ends.</summary>
    public Transform? Target { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    private double Now => UsesRealTime ? Time.ExactReal : Time.ExactGame;

    /// <summary>Plays the emitters on the objects below it too, as one effect.</summary>
    public void Play()
    {
        foreach (var emitter in Effect()) emitter.Begin();
    }

    /// <summary>Throws no more, here and below; those in the air live on.</summary>
    public void Stop()
    {
        foreach (var emitter in Effect()) emitter.IsPlaying = false;
    }

    /// <param name="at">In the world; the emitter's own place, if not given.</param>
    public void Emit(int count, Vector3? at = null)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(Particle.Born(Style, Scatter, at ?? Transform.Position, Now));
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Style.Sprite?.Prepare();
        if (PlaysWhenEnabled) Begin();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void LateInFrame()
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (Now - particles[i].Birth >= particles[i].Seconds) particles.RemoveAt(i);
        }

        if (IsPlaying) EmitSteadily();
    }

    protected override void Draw(DrawList list)
    {
        list.Transform = Matrix4x4.Identity;
        foreach (var particle in particles)
        {
            var age = (float)(Now - particle.Birth);
            var life = Maths.Clamp01(age / particle.Seconds);
            var place = particle.PlaceAt(age, Style);
            if (Target.IsAlive()) place = Vector3.Lerp(place, Target.Position, life * life * life);

            var width = particle.Size * Maths.Lerp(1, Style.EndScale, life);
            var flip = Style.Flips == 0 ? 1 : MathF.Cos(age * Style.Flips * MathF.PI + particle.Velocity.X);
            var color = particle.Color * Color.White.Mix(Style.EndTint, life) * Tint;
            list.Picture(Style.Sprite,
                Patch.Upright(place, new(width * flip, width * Style.Tallness), particle.Angle + particle.Spin * age),
                color.Alpha(color.A * Maths.Clamp01((1 - life) / MathF.Max(Style.Fade, 0.001f))), Style.Glow);
        }
    }

    /// <summary>The emitters here and below, in a list that is reused: skaters start and stop their dust all match long.</summary>
    private List<ParticleEmitter> Effect()
    {
        EffectParts.Clear();
        Object.Collect(EffectParts);
        return EffectParts;
    }

    private void Begin()
    {
        (IsPlaying, playingSince, owed, lastPlace) = (Rate > 0, Now, 0, Transform.Position);
        Emit(Burst);
    }

    /// <summary>Spread along the way since the last frame, so that a fast emitter leaves a line and not clumps.</summary>
    private void EmitSteadily()
    {
        owed += Rate * MathF.Min(UsesRealTime ? Time.RealDelta : Time.Delta, Time.LongestFrame);
        var (count, place) = ((int)owed, Transform.Position);
        for (var i = 1f; i <= count; i++) Emit(1, Vector3.Lerp(lastPlace, place, i / count));
        (owed, lastPlace) = (owed - count, place);
        IsPlaying = Now - playingSince < Duration;
    }
}
