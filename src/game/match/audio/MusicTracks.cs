namespace Quarnell.Tumblewick;

/// <param name="musicPlayer">An object whose audio source loops the track for as long as it is active.</param>
public sealed record MusicTracks(MusicTrack music, SceneObject musicPlayer)
{
    public AudioSource Source => musicPlayer.Get<AudioSource>();
}
