namespace Quarnell.Engine.Cameras;

/// <summary>The stages in which a virtual camera works out its shot, in order.</summary>
public enum CameraStage
{
    /// <summary>Where it stands, and how wide it sees.</summary>
    Body,

    /// <summary>Where it looks.</summary>
    Aim,

    /// <summary>How it shakes.</summary>
    Noise,
}
