/*
 * Looks up sound effects by key in four tables, and keeps a list of the loops that are running.
 * The public play methods all pass through Play, which checks the effects switch and sets off the
 * matching triggers. A looping trigger asks IsLooping and then registers itself with
 * AddLoopingSFX. StopLoopingSFX silences and forgets the loops when effects are switched off or
 * the match is left. The event handlers are attached and detached together with the component.
 */
namespace Quarnell.Tumblewick;

/// <summary>The run's one player of music and of the match's sound effects. Both obey the saved switches at once.</summary>
public sealed partial class TumblewickAudioManager : GenericSingleton<TumblewickAudioManager>
{
    internal List<BallSounds> _ballSounds = [];
    internal List<PlayerSounds> _playerSounds = [];
    internal List<EventSounds> _eventSounds = [];
    internal List<InteractableSounds> _interactableSounds = [];

    private readonly List<RandomAudioTrigger> _loopingSFX = [];

    public void PlayBallSFX(BallSFX newSFX) => Play(_ballSounds, newSFX);

    public void PlayPlayerSFX(PlayerSFX newSFX) => Play(_playerSounds, newSFX);

    public void PlayEventSFX(EventSFX newSFX) => Play(_eventSounds, newSFX);

    public void PlayInteractableSFX(InteractableSFX newSFX) => Play(_interactableSounds, newSFX);

    public bool IsLooping(RandomAudioTrigger newAudioTrigger) => _loopingSFX.Contains(newAudioTrigger);

    public void AddLoopingSFX(RandomAudioTrigger newAudioTrigger) => _loopingSFX.Add(newAudioTrigger);

    public void StopLoopingSFX()
    {
        foreach (var trigger in _loopingSFX) trigger.StopSounds();
        // Without the clearing, IsLooping would stay true for a stopped trigger, and its loop
        // could not begin again.
        _loopingSFX.Clear();
    }

    /// <summary>Switching on starts nothing: the owner of a loop asks for it again.</summary>
    public void SetSFXState(bool isOn)
    {
        if (!isOn) StopLoopingSFX();
    }

    protected override void WhenEnabled()
    {
        IntegrationManager.OnInGameChanged += SetSceneMusic;
        GameSettingsManager.OnSFXChanged += SetSFXState;
        GameSettingsManager.OnMusicChanged += SetMusicState;
        Run(Initialization());
    }

    protected override void WhenDisabled()
    {
        IntegrationManager.OnInGameChanged -= SetSceneMusic;
        GameSettingsManager.OnSFXChanged -= SetSFXState;
        GameSettingsManager.OnMusicChanged -= SetMusicState;
    }

    private static void Play<TRow, TSfx>(List<TRow> rows, TSfx sfx) where TRow : SoundRow<TSfx> where TSfx : struct, Enum
    {
        // With effects off the trigger is not reached, so a loop asked for now is not registered
        // either.
        if (!GameSettingsManager.Instance.IsSFXEnabled()) return;
        foreach (var row in rows)
        {
            // The == operator is not available on a generic enum type, and the default comparer
            // compares without boxing. The search goes on after a match.
            if (EqualityComparer<TSfx>.Default.Equals(row.sfx, sfx)) row.AudioTrigger.PlaySound();
        }
    }
}
