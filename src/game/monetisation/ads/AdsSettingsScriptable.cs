namespace Quarnell.Blocks.Monetisation;

public sealed class AdsSettingsScriptable : Asset
{
    /// <summary>What the ad network knows this game by: seven digits.</summary>
    public string GAME_ID = "";
}
