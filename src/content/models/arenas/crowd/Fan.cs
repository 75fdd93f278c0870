using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

internal enum FanFace { Content, Cheering, Glum }

/// <summary>The pose of one spectator, which its animators set and the crowd draws.</summary>
internal sealed class Fan(Spectator spectator) : Component
{
    public Spectator Spectator => spectator;

    public FanFace Face { get; set; }

    /// <summary>How far it is above its seat.</summary>
    public float Rise { get; set; }

    /// <summary>In degrees, to the left.</summary>
    public float Lean { get; set; }

    /// <summary>Where it looks, from -1 to 1 across and up.</summary>
    public Vector2 Gaze { get; set; }

    /// <summary>
    /// How far the left and the right arm are raised, in degrees: 0 hangs, 180 is straight up, and below 0 is inwards.
    /// </summary>
    public Vector2 Arms { get; set; }
}
