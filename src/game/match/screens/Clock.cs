/*
 * Takes one of three paths each frame: counting down while the time is not negative, counting
 * overtime up while the scores are level, or showing the winner. Overtime has its own timer and
 * leaves gameTime below zero, so a goal that breaks the tie leads straight to the winner. The
 * paths write their text through Show, which skips the labels when nothing has changed.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// A simpler display than the <see cref="Scoreboard"/>: it has no sounds, and the match stays frozen on its end screen.
/// A scene has one or the other, because each counts the match's time down.
/// </summary>
public sealed class Clock : Component
{
    private const float PulseBelowSeconds = 10;
    private const float MotionRate = 5;
    private const float OverTimeDropY = -142, OverTimeRestY = -136;

    internal Label _clockText = null!, _blueScoreText = null!, _yellowScoreText = null!;

    /// <summary>Carries a <see cref="WinnerText"/>.</summary>
    internal SceneObject _endScreen = null!;

    internal Color _pulseColor, _normalColor;
    internal SceneObject _overTimeContainer = null!;

    private float _overTimeTimer = 1;
    private bool _overTimeContainerVisible;
    private Routine? _pulseRoutine;
    private (string Prefix, int Seconds, int Blue, int Red) _shown;

    private static GameManager Match => GameManager.Instance;

    /// <summary>
    /// Overtime calls this on every frame, whether or not a pulse ever began. _pulseRoutine keeps
    /// the stopped routine, so RunRegularTime does not start a second one.
    /// </summary>
    public void StopPulse()
    {
        _pulseRoutine?.Stop();
        _clockText.Color = _normalColor;
        Transform.LocalScale = Vector3.One;
    }

    protected override void EachFrame()
    {
        if (Match.gameTime >= 0) RunRegularTime();
        else if (Match.blueScore == Match.redScore) RunOverTime();
        else ShowWinner();
    }

    private void RunRegularTime()
    {
        if (!Match.useMLTrainingMode) Match.gameTime -= Time.Delta;
        Show("", Match.gameTime);
        if (Match.gameTime >= PulseBelowSeconds || _pulseRoutine is not null) return;
        _pulseRoutine = Run(Transform.Throb(0.15f, MotionRate, realTime: false));
        _clockText.Color = _pulseColor;
    }

    private void RunOverTime()
    {
        Show("+", _overTimeTimer);
        _overTimeTimer += Time.Delta;
        StopPulse();
        if (!_overTimeContainerVisible) Run(ShowOverTimeContainer());
        _overTimeContainerVisible = true;
    }

    /// <summary>
    /// Runs again on each frame while the scores differ; gameTime no longer changes, so Show then
    /// has nothing to write. A time just below zero, such as -0.02, rounds to 0s, which also
    /// replaces the overtime count.
    /// </summary>
    private void ShowWinner()
    {
        Show("", Match.gameTime);
        Match.SetTimeScale(0);
        _endScreen.SetActive(true);
        _endScreen.Get<WinnerText>().SetWinnerText();
    }

    private void Show(string prefix, float seconds)
    {
        // The scores are part of the comparison, so a goal is shown even when the second has not
        // changed.
        var now = (prefix, Seconds: (int)MathF.Round(seconds, MidpointRounding.AwayFromZero), Match.blueScore, Match.redScore);
        if (now == _shown) return;
        _shown = now;
        _clockText.Text = $"{prefix}{now.Seconds}s";
        (_blueScoreText.Text, _yellowScoreText.Text) = ($"{now.blueScore}", $"{now.redScore}");
    }

    private IEnumerator<Wait> ShowOverTimeContainer()
    {
        var box = _overTimeContainer.Transform;
        // The box drops to about -142, then comes back up some 6 units to rest, both in game time.
        yield return Wait.For(box.ChasePosition(box.LocalPosition with { Y = OverTimeDropY }, MotionRate, near: 1, realTime: false));
        yield return Wait.For(box.ChasePosition(box.LocalPosition with { Y = OverTimeRestY }, MotionRate, near: 1, realTime: false));
    }
}
