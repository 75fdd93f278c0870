namespace Tumblewick.Headless;

/// <summary>Sits at the keyboard for one side, and holds the keys that a script chooses.</summary>
public sealed class ScriptedPlayer(HeadlessHost host, Side side, IPlayerScript script)
{
    private const int FramesPerDecision = 6;

    /// <summary>Of several balls it plays the nearest, but a second of lying about counts as this much nearer.</summary>
    private const float PullOfIdleBall = 4;

    private Steering held;

    /// <summary>Uses the on-screen buttons of a match for one player, of which a pointer can hold only one at a time.</summary>
    public bool UsesPointer { get; init; }

    /// <summary>Call it after every frame of play.</summary>
    public void Update(BallWatch watch)
    {
        if (Time.Frame % FramesPerDecision == 0 && Look(watch) is { } pitch) Hold(script.Decide(pitch, held));
    }

    public void LetGo() => Hold(default);

    private PitchView? Look(BallWatch watch)
    {
        var (firstSlot, mirror) = side == Side.Blue ? (1, Vector2.One) : (2, new Vector2(-1, 1));
        if (CharacterManager.Instance.GetCharacterBody(firstSlot) is not { } one) return null;
        if (CharacterManager.Instance.GetCharacterBody(firstSlot + 2) is not { } other) return null;

        var (front, back) = (one.Transform.Position.XY() * mirror, other.Transform.Position.XY() * mirror);
        if (front.X < back.X) (front, back) = (back, front);
        var ball = watch.Balls.MinBy(ball =>
            Vector2.Distance(ball.Body.Position * mirror, front) - PullOfIdleBall * ball.IdleSeconds);
        return ball is null
            ? new PitchView(default, default, 0, front, back)
            : new PitchView(ball.Body.Position * mirror, ball.Body.Velocity * mirror, ball.IdleSeconds, front, back);
    }

    private static string? ButtonFor(Steering steering) =>
        steering.Jump ? "Steering/Jump" : steering.Forward ? "Steering/Right" : steering.Back ? "Steering/Left" : null;

    private void Hold(Steering steering)
    {
        if (UsesPointer) HoldButton(ButtonFor(steering));
        else HoldKeys(steering);
        held = steering;
    }

    private void HoldButton(string? button)
    {
        if (button == ButtonFor(held)) return;
        InputQueue.SetPointerButton(down: false, Pointer.Position);
        if (button is not null && Sight.Reach(host.Find(button)) is { } point) InputQueue.SetPointerButton(down: true, point);
    }

    private void HoldKeys(Steering steering)
    {
        var (forward, back, jump) = side == Side.Blue ? (Key.D, Key.A, Key.W) : (Key.LeftArrow, Key.RightArrow, Key.UpArrow);
        Move(forward, held.Forward, steering.Forward);
        Move(back, held.Back, steering.Back);
        Move(jump, held.Jump, steering.Jump);
    }

    private void Move(Key key, bool wasDown, bool isDown)
    {
        if (isDown && !wasDown) host.Hold(key);
        else if (wasDown && !isDown) host.Release(key);
    }
}
