/*
 * Builds small scene objects with particle emitters for movement, kicks, fire and goals. Most of
 * the factories pass a style, and a burst or a rate, to Emitter(), while the fire effects build
 * their emitters directly so that they can play when enabled. Styles that need no parameters are
 * static fields; Stars(), Flames() and DustRolling() make theirs from the numbers given. JumpDust
 * is one shared template, whereas each factory method returns a new object. PlayWhile() lets a
 * caller switch an emitter by a condition.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The dust, stars and fire that characters and balls give off.</summary>
internal static class PlayEffects
{
    /// <summary>
    /// Flames fade towards this colour, and the glow behind a burning weapon is mixed with it.
    /// </summary>
    private static readonly Color Ember = Hex(0xFF5A1A);

    /// <summary>
    /// Keep this field above JumpDust. Static initialisers run in the order they are written, and
    /// JumpDust's reads Puff.Sprite through DustRolling(). The directions from 50 to 130 degrees
    /// spread 40 to either side of straight up.
    /// </summary>
    private static readonly ParticleStyle Puff = new()
    {
        Sprite = Art.Svg("fx/puff"),
        Seconds = (0.3f, 0.5f),
        Size = (0.7f, 1.1f),
        EndScale = 0.3f,
        Fade = 0.5f,
        Speed = (0.5f, 1.5f),
        Direction = (50, 130),
        Angle = (-30, 30),
    };

    /// <summary>
    /// The high top speed and the drag work together: sparkles shoot out at up to 9 and are then
    /// slowed down.
    /// </summary>
    private static readonly ParticleStyle Sparkle = new()
    {
        Sprite = Art.Svg("fx/sparkle"),
        Colors = [White, Gold.Light],
        Seconds = (0.3f, 0.6f),
        Size = (0.5f, 0.95f),
        EndScale = 0.2f,
        Area = new(0.6f),
        Speed = (2, 9),
        Drag = 4,
    };

    /// <summary>
    /// Unlike the other shared styles it grows as it ends: a particle of size 2 finishes at 3.2.
    /// The random angle keeps repeated bangs from looking alike.
    /// </summary>
    private static readonly ParticleStyle Bang = new()
    {
        Sprite = Art.Svg("fx/burst"),
        Seconds = (0.16f, 0.2f),
        Size = (1.7f, 2.1f),
        EndScale = 1.6f,
        Fade = 0.4f,
        Angle = (0, 360),
    };

    /// <summary>A template: the jump plays the emitters directly under it.</summary>
    public static SceneObject JumpDust { get; } = new("JumpDust") { DustRolling(towards: 10), DustRolling(towards: 170) };

    /// <summary>
    /// Skating gives a steady stream; at 11 puffs a second, each living 0.3 to 0.5 seconds, about
    /// four are visible at a time.
    /// </summary>
    public static SceneObject SkateDust() => Emitter("Dust", Puff, rate: 11);

    public static SceneObject Stardust() => Emitter("Stardust", Sparkle, rate: 30);

    /// <summary>
    /// With neither a burst nor a rate the emitter has no amount of its own, so the code that uses
    /// it must say how much to emit.
    /// </summary>
    public static SceneObject BounceDust() => Emitter("BounceDust", Puff);

    public static SceneObject KickBang() => Emitter("KickBang", Bang);

    public static SceneObject KickSparkles() => Emitter("KickSparkles", Sparkle);

    /// <summary>
    /// Without gravity the stars drift instead of falling, as they do in LimbOff() and GoalBurst().
    /// </summary>
    public static SceneObject DizzyStars() => Emitter("Stars", Stars(speed: (1.5f, 3), gravity: 0), rate: 6);

    /// <summary>
    /// The stars belong to the root and the bang is a child emitter, so both have to be played for
    /// the whole effect.
    /// </summary>
    public static SceneObject LimbOff() =>
        Emitter("LimbOff", Stars(speed: (7, 14), gravity: -22), burst: 9).With(Emitter("Bang", Bang, burst: 1));

    /// <summary>
    /// A still glow lies beneath the moving flames. The emitter plays when enabled, so activating
    /// the object is enough to light it.
    /// </summary>
    public static SceneObject WeaponFire() => new("Fire")
    {
        new SpriteRenderer { Sprite = Art.Svg("fx/glow"), Size = new(2.4f), Color = Gold.Base.Mix(Ember, 0.4f).Alpha(0.85f) },
        new ParticleEmitter { Style = Flames(size: 0.9f, speed: (1.5f, 3), (70, 110)), Rate = 22, PlaysWhenEnabled = true },
    };

    public static SceneObject FlamingKick() => Emitter("FlamingKick", Flames(size: 1.5f, speed: (5, 12), (0, 360)), burst: 16);

    /// <summary>
    /// The high rate keeps the trail closed while its object moves fast: 80 flames a second living
    /// 0.25 to 0.45 seconds leave about 28 alive.
    /// </summary>
    public static SceneObject FireTrail() => new("FireTrail")
    {
        new ParticleEmitter { Style = Flames(size: 2.1f, speed: (0.5f, 2.5f), (50, 130)), Rate = 80, PlaysWhenEnabled = true },
    };

    /// <summary>The ball bursts into this as it scores. It runs in real time, because play has all but stopped by then.</summary>
    public static SceneObject GoalBurst()
    {
        // It sets no sprite, only colours and a Tallness of 0.6, so the pieces are plain. Strong
        // drag stops the fast launch, after which gravity brings them down.
        var confetti = new ParticleStyle
        {
            Colors = [Blue.Base, Red.Base, Gold.Base, Green.Base, Violet.Base, White],
            Seconds = (1.2f, 2),
            Size = (0.35f, 0.6f),
            Tallness = 0.6f,
            Speed = (8, 34),
            Drag = 2.6f,
            Gravity = new(0, -12),
            Angle = (0, 360),
            Spin = (-300, 300),
            Flips = 4,
        };
        // Equal ends of a range fix the value: each flash lasts 0.45 seconds and grows from 4 to
        // 10.4.
        var flash = new ParticleStyle { Sprite = Bang.Sprite, Seconds = (0.45f, 0.45f), Size = (4, 4), EndScale = 2.6f, Fade = 0.5f };
        var burst = Emitter("GoalBurst", flash, burst: 1)
            .With(Emitter("Confetti", confetti, burst: 110), Emitter("Stars", Stars(speed: (10, 22), gravity: -14), burst: 14));
        // This runs once the tree is complete, so an emitter added to the tree above is covered as
        // well.
        foreach (var emitter in burst.AllBelow<ParticleEmitter>()) emitter.UsesRealTime = true;
        return burst;
    }

    /// <summary>
    /// It can be called every frame with the current condition, because Play or Stop is reached
    /// only when the state has to change.
    /// </summary>
    public static void PlayWhile(this ParticleEmitter emitter, bool playing)
    {
        if (playing == emitter.IsPlaying) return;
        if (playing) emitter.Play();
        else emitter.Stop();
    }

    private static SceneObject Emitter(string name, ParticleStyle style, int burst = 0, float rate = 0) =>
        new(name) { new ParticleEmitter { Style = style, Burst = burst, Rate = rate } };

    /// <summary>
    /// Particles spread 10 degrees to either side: towards 10 gives 0 to 20, low to the right, and
    /// towards 170 gives 160 to 180, low to the left.
    /// </summary>
    private static SceneObject DustRolling(float towards) => Emitter("Dust", new ParticleStyle
    {
        Sprite = Puff.Sprite,
        Seconds = (0.35f, 0.55f),
        Size = (0.9f, 1.4f),
        EndScale = 0.4f,
        Fade = 0.5f,
        Speed = (3, 9),
        Direction = (towards - 10, towards + 10),
        Drag = 5,
        Angle = (-30, 30),
    }, burst: 3).At(0, 0.3f);

    /// <summary>
    /// Directions from 15 to 165 degrees send each star upwards, and a negative gravity then pulls
    /// it down in an arc.
    /// </summary>
    private static ParticleStyle Stars((float, float) speed, float gravity) => new()
    {
        Sprite = Art.Svg("fx/star"),
        Seconds = (0.55f, 0.85f),
        Size = (0.55f, 0.85f),
        EndScale = 0.6f,
        Area = new(0.7f, 0.2f),
        Speed = speed,
        Direction = (15, 165),
        Gravity = new(0, gravity),
        Drag = 1.5f,
        Angle = (0, 72),
        Spin = (-260, 260),
    };

    /// <summary>
    /// The size also sets the spread: 1.5 gives flames of 1.05 to 1.5 that start within an area of
    /// 0.375. Gravity is positive here, so flames are drawn upwards whichever way they set out.
    /// </summary>
    private static ParticleStyle Flames(float size, (float, float) speed, (float, float) direction) => new()
    {
        Sprite = Art.Svg("fx/flame"),
        EndTint = Ember,
        Seconds = (0.25f, 0.45f),
        Size = (size * 0.7f, size),
        EndScale = 0.25f,
        Area = new(size * 0.25f),
        Speed = speed,
        Direction = direction,
        Gravity = new(0, 8),
        Drag = 2,
        Angle = (-20, 20),
    };
}
