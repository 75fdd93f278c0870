namespace Quarnell.Blocks.SceneLoading;

/// <summary>A full-screen overlay that covers a scene change.</summary>
public sealed class MenuTransition
{
    public Animator Animator = null!;

    /// <summary>Real seconds that the overlay takes to cover the screen.</summary>
    public float StartTime = 1;

    /// <summary>Real seconds to wait once it has been told to clear.</summary>
    public float EndTime;

    public TransitionType TransitionType;
}
