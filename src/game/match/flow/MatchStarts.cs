namespace Quarnell.Tumblewick;

/// <summary>The banner that swells, settles and vanishes during the countdown. All in real time: the match stands still.</summary>
public sealed class MatchStarts : Component
{
    internal float _speed = 5;
    internal float _waitTime = 1;

    /// <summary>From the start of the countdown to the banner, with one player and with two.</summary>
    internal float _delay, _delay2P;

    public void StartAnimation() => Run(ScaleInAndOut());

    public void PlayTimerAudio() => TumblewickAudioManager.Instance.PlayEventSFX(EventSFX.StartTimer);

    protected override void WhenEnabled() => GameManager.OnStartMatchCountdown += StartAnimation;

    protected override void WhenDisabled() => GameManager.OnStartMatchCountdown -= StartAnimation;

    private IEnumerator<Wait> ScaleInAndOut()
    {
        yield return Wait.RealSeconds(GameManager.Instance.is2PMode ? _delay2P : _delay);
        PlayTimerAudio();
        foreach (var scale in (float[])[1.5f, 0.8f, 1]) yield return Wait.For(Transform.ChaseScale(new(scale), _speed));
        yield return Wait.RealSeconds(_waitTime);
        yield return Wait.For(Transform.SettleScale(_speed, [1.2f, 0]));
    }
}
