/*
 * Opens the menu's popups and settings one after another, pictures them and closes each, so that
 * the next click finds the menu clear.
 */
namespace Tumblewick.Playtest;

/// <summary>What lies behind the top bar: the level, trophies, energy, the settings and the player's name.</summary>
internal sealed class MenuPopups(GameRun game, Album album) : Chapter(game, album)
{
    private const string Energy = "CurrencyBar/Energy/Slot";

    public override void Play()
    {
        Peek("CurrencyBar/PlayerLevel/Slot", "level", "PlayerLevel/Ok");
        Peek("CurrencyBar/Trophies/Slot", "trophies", "TrophiesPopup/Ok");

        // One energy is too little for Play to start a match, so the click brings up the energy
        // popup instead.
        Hold(CurrencyIds.Energy, 1);
        Hold(CurrencyIds.Gem, 0);
        Peek("PlayColumn/Play", "energy-without-gems", "EnergyPopup/Cancel");
        Hold(CurrencyIds.Gem, 30);
        // This popup is left by its Refill button, so the next peek finds the energy full.
        Peek(Energy, "energy-refill", "EnergyPopup/Refill");
        Peek(Energy, "energy-full", "EnergyPopup/Cancel");

        Game.ClickWhenReady("SettingsButton");
        Game.ClickWhenReady("Settings/Haptics/Switch");
        Picture("settings");
        Game.Click("Settings/Rename");
        Game.WaitFor("EnterName");
        Game.Type("Robin");
        Picture("name");
        Game.Click("EnterName/Confirm");
        Game.ClickWhenReady("Settings/Close");
    }
}
