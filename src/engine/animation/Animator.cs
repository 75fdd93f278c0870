/*
 * Steps every enabled animator once a frame, in the Animate stage. Each step first lets the
 * states' conditions choose a state, then moves its clock and poses it. Triggers switch state at
 * once, between steps, but a condition that holds at the next step still overrides them before
 * anything is posed.
 */
namespace Quarnell.Engine.Animation;

/// <summary>
/// Plays one of its states at a time, the first to begin with. Rules set triggers and parameters by name
/// and know nothing of the motions, which content writes.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> Playing = new();

    private readonly Dictionary<string, float> parameters = [];
    private int current;
    private float seconds;
    /// <summary>
    /// Set after the pose at full length, and cleared only by entering a state, so a finished
    /// motion costs no more poses.
    /// </summary>
    private bool atRest;

    static Animator() => GameLoop.Join(FrameStage.Animate, AdvanceAll);

    public AnimatorState[] States { get; init; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Moves on while play is slowed or frozen.</summary>
    public bool UsesRealTime { get; set; }

    public string StateName => States[current].Name;

    /// <summary>
    /// The first state with this trigger restarts, even if it is already playing; an unknown
    /// trigger changes nothing.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        for (var state = 0; state < States.Length; state++)
        {
            if (States[state].Trigger != trigger) continue;
            Enter(state);
            return;
        }
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    protected override void WhenEnabled() => Playing.Add(this);

    protected override void WhenDisabled() => Playing.Remove(this);

    private static void AdvanceAll()
    {
        foreach (var animator in Playing) animator.Advance();
    }

    private void Advance()
    {
        FollowConditions();
        if (atRest || States.Length == 0) return;

        var state = States[current];
        // The cap makes the last pose land exactly on Length: 0.49 + 0.02 becomes 0.5 for a length
        // of 0.5.
        seconds = MathF.Min(seconds + Speed * (UsesRealTime ? Time.RealDelta : Time.Delta), state.Length);
        atRest = seconds >= state.Length;
        state.Pose(this, seconds);
    }

    private void FollowConditions()
    {
        for (var state = 0; state < States.Length; state++)
        {
            if (States[state].When?.Invoke(this) != true) continue;
            // A condition that keeps holding must not restart its own state each frame.
            if (state != current) Enter(state);
            return;
        }
    }

    private void Enter(int state) => (current, seconds, atRest) = (state, 0, false);
}
