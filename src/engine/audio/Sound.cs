namespace Quarnell.Engine.Audio;

/// <summary>Where the game's sounds go. With no output set, the game runs just the same, in silence.</summary>
public static class Sound
{
    public static ISoundOutput? Output { get; set; }
}
