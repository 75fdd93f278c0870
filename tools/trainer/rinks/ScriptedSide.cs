namespace Tumblewick.Trainer;

/// <summary>
/// Lets a playtest script play a side through its agent, so that it decides exactly as often as a policy does. It sees the
/// agent's observations, which show the pitch as red sees it: the script's own view attacks towards +x, so every x is mirrored.
/// </summary>
internal sealed class ScriptedSide(IPlayerScript script)
{
    private const float DecisionSeconds = 0.1f, Stray = 1.5f;

    private Steering held;
    private Vector2 ballSpot;
    private float idleSeconds;

    public void Decide(ReadOnlySpan<float> seen, Span<bool> pressed)
    {
        var ball = At(seen, 0);
        if (Vector2.Distance(ball, ballSpot) > Stray) (ballSpot, idleSeconds) = (ball, 0);
        else idleSeconds += DecisionSeconds;

        var (own, mate) = (At(seen, 4), At(seen, 24));
        var (front, back) = own.X > mate.X ? (own, mate) : (mate, own);
        held = script.Decide(new PitchView(ball, At(seen, 2), idleSeconds, front, back), held);
        (pressed[MatchAgent.Left], pressed[MatchAgent.Right], pressed[MatchAgent.Jump]) = (held.Forward, held.Back, held.Jump);
    }

    private static Vector2 At(ReadOnlySpan<float> seen, int x) => new(-seen[x], seen[x + 1]);
}
