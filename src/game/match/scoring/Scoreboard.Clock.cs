/*
 * Counts the match's time down and, once it is below zero, chooses each frame between ending the
 * tutorial, running overtime while the scores are level, and blowing the whistle. SetUpClock must
 * run before the first frame and after _match is set, because the cues start from the time left. A
 * goal halts regular time through _goalIsMade. The whistle sets the time scale to 0, so its banner
 * waits in real seconds before it calls EndGame.
 */
namespace Quarnell.Tumblewick;

// The clock: regular time, the last ten seconds, golden-goal overtime and the final whistle.
public sealed partial class Scoreboard
{
    private const float PulseFromSeconds = 10;
    private const float OvertimeSlideTime = 0.2f;
    private const float WhistleDelayAfterOvertime = 3, WhistleBannerTime = 2;

    internal Label _clockText = null!;
    internal Image _clockBg = null!;
    internal Color _pulseColor, _normalColor;
    internal UiRect _overtimeContainer = null!;
    internal Vector2 _overtimeContainerHiddenPos = new(0, -70);
    internal Label _finalWhistleText = null!;
    internal float _finalWhistleDelay;

    private CountdownCues _cues = null!;
    private Vector2 _overtimeContainerShownPos;
    private float _overTimeTimer = 1;
    private (string Prefix, int Seconds) _shownTime;
    private bool _overTimeContainerVisible, _gameEnded;
    private Routine? _pulseRoutine;

    protected override void EachFrame()
    {
        TimerAudio();
        if (_match.gameTime >= 0) RunRegularTime();
        // Time is tested again because RunRegularTime may just have taken it below zero, and the
        // ending is then handled in the same frame.
        if (_match.gameTime >= 0) return;

        if (TutorialManager.Instance.GetTutorialStage() == TutorialStepIds.Step6) EndTutorialMatch();
        else if (_match.blueScore == _match.redScore) RunOvertime();
        else if (!_gameEnded) BlowFinalWhistle();
    }

    private static void Play(EventSFX sound) => TumblewickAudioManager.Instance.PlayEventSFX(sound);

    private static void EndTutorialMatch()
    {
        Play(EventSFX.EndWhistle);
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step8, "debug", "debug");
    }

    private void SetUpClock()
    {
        _cues = new CountdownCues(_match.gameTime);
        // The shown position must be read before the container is moved to its hidden one, or the
        // slide would end where it starts.
        _overtimeContainerShownPos = _overtimeContainer.AnchoredPosition;
        _overtimeContainer.AnchoredPosition = _overtimeContainerHiddenPos;
    }

    private void TimerAudio()
    {
        if (_cues.Next(_match.gameTime, _match.blueScore == _match.redScore) is { } cue) Play(cue);
    }

    private void RunRegularTime()
    {
        if (!_match.useMLTrainingMode && !_goalIsMade) _match.gameTime -= Time.Delta;
        ShowTime("", _match.gameTime);
        if (_match.gameTime > PulseFromSeconds || _pulseRoutine is not null) return;
        _pulseRoutine = Run(Pulse());
        _clockText.Color = _pulseColor;
    }

    private void RunOvertime()
    {
        ShowTime("+", _overTimeTimer);
        // Set on every overtime frame, so that a goal that breaks the tie is followed by 3 real
        // seconds before the whistle. Without overtime the field keeps its own value.
        _finalWhistleDelay = WhistleDelayAfterOvertime;
        _overTimeTimer += Time.Delta;
        if (_overTimeContainerVisible) return;
        _overTimeContainerVisible = true;
        StopPulse();
        Run(ShowOvertime());
    }

    private void BlowFinalWhistle()
    {
        _gameEnded = true;
        if (_match.GameIsEnding) return;
        _match.SetTimeScale(0);
        Run(ShowFinalWhistleText(_finalWhistleDelay));
    }

    /// <summary>
    /// Halves round up, so 9.5 shows 10s and 9.4 shows 9s. The label is written only when prefix or
    /// second changes; _shownTime starts with a null prefix, so the first call writes.
    /// </summary>
    private void ShowTime(string prefix, float seconds)
    {
        var time = (prefix, Seconds: (int)MathF.Round(seconds, MidpointRounding.AwayFromZero));
        if (time != _shownTime) _clockText.Text = $"{prefix}{time.Seconds}s";
        _shownTime = time;
    }

    private IEnumerator<Wait> Pulse() => _clockBg.Transform.Throb(0.15f, rate: 5, realTime: false);

    private void StopPulse()
    {
        _pulseRoutine?.Stop();
        _clockText.Color = _normalColor;
        _clockBg.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// There is no yield here, so the container is switched on at the call itself, and the returned
    /// tween does the sliding.
    /// </summary>
    private IEnumerator<Wait> ShowOvertime()
    {
        _overtimeContainer.Object.SetActive(true);
        return Tween.Over(OvertimeSlideTime, progress =>
            _overtimeContainer.AnchoredPosition = Maths.Lerp(_overtimeContainerHiddenPos, _overtimeContainerShownPos, progress));
    }

    private IEnumerator<Wait> ShowFinalWhistleText(float startDelay)
    {
        var banner = _finalWhistleText.Transform;
        banner.LocalScale = Vector3.Zero;
        yield return Wait.RealSeconds(startDelay);
        Play(EventSFX.EndWhistle);
        yield return Wait.For(banner.SettleScale(rate: 7, [1]));
        yield return Wait.RealSeconds(WhistleBannerTime);
        EndGame();
    }
}
