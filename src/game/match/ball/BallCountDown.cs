/*
 * Shows the remaining seconds on the ball while the match time is above 0 and at most 5. Each late
 * update reads the game time, turns the text back to its first rotation and writes the digit. A
 * goal deactivates the whole object.
 */
namespace Quarnell.Tumblewick;

/// <summary>Counts the last seconds of the match on the ball itself, where everybody is looking.</summary>
public sealed class BallCountDown : Component
{
    private const float LastSeconds = 5;
    private const float PulseSize = 0.25f, PulseSpeed = 5;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    private Quaternion rotation;
    private WorldText _countDownText = null!;
    private Routine? _pulse;

    public void Goal(int team) => Object.SetActive(false);

    protected override void WhenCreated()
    {
        rotation = Transform.Rotation;
        _countDownText = Object.FindBelow<WorldText>()!;
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(Goal);

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(Goal);

    protected override void LateInFrame()
    {
        var secondsLeft = GameManager.Instance.gameTime;
        if (secondsLeft is <= 0 or > LastSeconds)
        {
            _countDownText.Text = "";
            return;
        }

        // The rotation is restored each frame, so a turning ball does not tilt the digit.
        Transform.Rotation = rotation;
        // Rounds halves up: 4.5 shows 5 and 0.4 shows 0. The time is at most 5 here, so the index
        // stays inside Digits.
        _countDownText.Text = Digits[(int)MathF.Round(secondsLeft, MidpointRounding.AwayFromZero)];
        // Started once and kept, so that later frames do not stack further pulses on the text.
        _pulse ??= Run(_countDownText.Transform.Throb(PulseSize, PulseSpeed, realTime: false));
    }
}
