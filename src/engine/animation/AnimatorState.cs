namespace Quarnell.Engine.Animation;

/// <summary>One motion of an <see cref="Animator"/>, and what leads into it from any other.</summary>
/// <param name="Pose">Puts things where they belong, given the seconds spent in this state.</param>
public sealed record AnimatorState(string Name, Action<Animator, float> Pose)
{
    /// <summary>Setting this trigger starts the state from its beginning.</summary>
    public string? Trigger { get; init; }

    /// <summary>A test of the animator's parameters; the first state for which it holds plays.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>It is posed once more at this time, then holds still.</summary>
    public float Length { get; init; } = float.PositiveInfinity;
}
