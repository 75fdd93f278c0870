/*
 * Keys the music tracks that PlayMusic and ChangeMusic choose between.
 */
namespace Quarnell.Tumblewick;

public enum MusicTrack
{
    GameLoop,
    MenuLoop,
    VictoryLoop,
}
