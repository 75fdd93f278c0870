namespace Quarnell.Tumblewick;

/// <summary>On the panel that the pause key shows: the way back into the match, also by the key that paused it.</summary>
public sealed class PausePanel : Component
{
    private float _timeScaleBeforePause;

    public void Resume()
    {
        Object.SetActive(false);
        GameManager.Instance.SetTimeScale(_timeScaleBeforePause);
    }

    // The panel is shown just before time is stopped.
    protected override void WhenEnabled()
    {
        _timeScaleBeforePause = Time.Scale;
        GameManager.OnStartMatch += HoldKickOff;
    }

    protected override void WhenDisabled() => GameManager.OnStartMatch -= HoldKickOff;

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(PauseButton.Shortcut)) Resume();
    }

    /// <summary>Countdowns run in real time, so a whistle can fall into a pause.</summary>
    private void HoldKickOff()
    {
        _timeScaleBeforePause = Time.Scale;
        GameManager.Instance.SetTimeScale(0);
    }
}
