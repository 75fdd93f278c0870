namespace Quarnell.Engine;

/// <summary>The places in a frame where the engine's modules do their work, in the order in which they come.</summary>
public enum FrameStage
{
    /// <summary>Keys and pointer are up to date; the UI answers them.</summary>
    Input,

    /// <summary>Once a frame, before any physics step.</summary>
    BeforePhysics,

    /// <summary>Once a step, after the step's hooks: the solver, then its contact notices.</summary>
    Solve,

    /// <summary>Once a step, on the solved world: agents choose what to do in the steps to come.</summary>
    Decide,

    /// <summary>Once a frame, after the last step: poses are blended for drawing.</summary>
    AfterPhysics,

    /// <summary>After frame hooks and routines.</summary>
    Animate,

    /// <summary>After the late hooks.</summary>
    CameraRig,

    Layout,

    /// <summary>The draw list is written.</summary>
    Draw,

    /// <summary>The host shows the draw list; end-of-frame routines follow, and may capture it.</summary>
    Present,
}
