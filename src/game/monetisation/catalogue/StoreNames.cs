namespace Quarnell.Blocks.Monetisation;

/// <summary>The names under which a catalogue entry lists its product ids.</summary>
public static class StoreNames
{
    public const string AppleAppStore = "AppleAppStore";
    public const string GooglePlay = "GooglePlay";
}
