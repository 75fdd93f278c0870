/*
 * Plays one music track at a time by activating its player object and deactivating the others.
 * Requests go through PlayMusic, which changes track at once or after a fade, and both ways end in
 * ChangeMusic. The current track is remembered while music is off, which lets SetMusicState bring
 * it back.
 */
namespace Quarnell.Tumblewick;

public sealed partial class TumblewickAudioManager
{
    private const float FadeSeconds = 1;

    internal List<MusicTracks> _musicTracks = [];

    private MusicTracks? _currentTrack;

    public IEnumerator<Wait> Initialization()
    {
        foreach (var track in _musicTracks) Sound.Output?.Prepare(track.Source.Clip!);
        // ChangeMusic reads the music switch, so the settings have to be ready before the first
        // track is chosen.
        yield return Wait.Until(() => GameSettingsManager.IsInitialized);
        PlayMusic(MusicTrack.MenuLoop, useFade: false, forcePlay: false);
    }

    public void PlayMusic(MusicTrack newMusic, bool useFade, bool forcePlay)
    {
        if (!forcePlay && _currentTrack?.music == newMusic) return;
        // Drops a fade still under way, which would otherwise finish later and put its own track
        // over this one. Initialization may be stopped by its own call, but that call is its last
        // step.
        StopAllRoutines();
        if (useFade) Run(ChangeMusicWithFade(newMusic));
        else ChangeMusic(newMusic);
    }

    public void StopMusic()
    {
        foreach (var track in _musicTracks) track.musicPlayer.SetActive(false);
    }

    /// <summary>The old track fades out and stays the current one until it has; the new one enters at full volume.</summary>
    public IEnumerator<Wait> ChangeMusicWithFade(MusicTrack music)
    {
        if (_currentTrack is not null) yield return Wait.For(FadeAudioSource.StartFade(_currentTrack.Source, FadeSeconds, 0));
        StopMusic();
        ChangeMusic(music);
    }

    public void SetSceneMusic(bool inGame)
    {
        var music = inGame ? MusicTrack.GameLoop : MatchData.playerWon ? MusicTrack.VictoryLoop : MusicTrack.MenuLoop;
        PlayMusic(music, useFade: true, forcePlay: false);
        // Looping effects belong to the match, so leaving it ends them along with its music.
        if (!inGame) StopLoopingSFX();
    }

    public void SetMusicState(bool isOn)
    {
        if (!isOn) StopMusic();
        else if (_currentTrack is not null) PlayMusic(_currentTrack.music, useFade: false, forcePlay: true);
    }

    /// <summary>With music off the track is still chosen, so that switching on plays what the game asked for last.</summary>
    private void ChangeMusic(MusicTrack music)
    {
        foreach (var track in _musicTracks)
        {
            var chosen = track.music == music;
            // A fade leaves the source at volume 0, so the volume is put back to 1 whenever its
            // track is chosen.
            if (chosen) (_currentTrack, track.Source.Volume) = (track, 1);
            track.musicPlayer.SetActive(chosen && GameSettingsManager.Instance.IsMusicEnabled());
        }
    }
}
