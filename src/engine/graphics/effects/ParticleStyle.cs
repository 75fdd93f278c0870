namespace Quarnell.Engine.Graphics;

/// <summary>
/// How one kind of particle looks and flies. Lengths are world units, or design units on a canvas; pairs are ranges.
/// </summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Null gives plain squares.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What its colour has been multiplied by at the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The last share of its life, in which it fades away.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>From 0, where it covers what lies behind, to 1, where it only adds light.</summary>
    public float Glow { get; init; }

    public (float Low, float High) Seconds { get; init; } = (0.6f, 1);

    /// <summary>Its width.</summary>
    public (float Low, float High) Size { get; init; } = (1, 1);

    /// <summary>Its height over its width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>What its size has been multiplied by at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Half the width and height of the ellipse in which it is born.</summary>
    public Vector2 Area { get; init; }

    public (float Low, float High) Speed { get; init; }

    /// <summary>In the world, in degrees anticlockwise from the right.</summary>
    public (float Low, float High) Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air stops it, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How it is turned at birth, in degrees.</summary>
    public (float Low, float High) Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public (float Low, float High) Spin { get; init; }

    /// <summary>How often a second it flips over, like confetti or a tossed coin.</summary>
    public float Flips { get; init; }
}
