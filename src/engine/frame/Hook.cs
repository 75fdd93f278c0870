namespace Quarnell.Engine;

/// <summary>The hooks of a <see cref="Component"/>, each named after its method.</summary>
internal enum Hook
{
    EachPhysicsStep,
    EachFrame,
    LateInFrame,
    WhenFocusChanges,
    WhenPauseChanges,
    WhenQuitting,
    WhenCreated,
    WhenEnabled,
    WhenStarted,
    WhenDisabled,
    WhenDestroyed,
}
