/*
 * Plays a two-player match from the menu and pictures what can be opened during it, the crowd and
 * the overtime. The helpers run in a fixed order because the score carries over: Emojis gives each
 * side a goal, Play then adds three for red, and Overtime starts by making them up.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>A match between friends, with all that can be opened during one, the crowd's moods and a golden goal.</summary>
internal sealed class TwoPlayers(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Game.ClickWhenReady("Mode/2P");
        Picture("menu-two-players");
        Game.StartMatchFromMenu();
        Game.AlwaysDraw(CrazyMode.None);
        Picture("two-players-crowd-idle", after: 0.5);

        Emojis();
        Peek("PauseButton", "pause", "PausePanel/Resume");
        Drawer();

        for (var goals = 0; goals < 3; goals++) Goal(Side.Red);
        Picture("crowd-sad-and-happy", after: 0.7);
        Overtime();
    }

    private void Emojis()
    {
        Goal(Side.Blue);
        Game.ClickWhenReady("BlueEmojis/Open");
        Game.ClickWhenReady("RedEmojis/Open");
        Picture("emoji-menus");
        Game.Click("BlueEmojis/thumbs-up (1)");
        Game.Click("RedEmojis/angry (3)");
        Picture("emojis", after: 0.5);
        Goal(Side.Red);
    }

    private void Drawer()
    {
        Game.ClickWhenReady("Drawer/Handle");
        Picture("drawer");
        // The same handle closes the drawer again.
        Game.ClickWhenReady("Drawer/Handle");
    }

    private void Overtime()
    {
        // Red leads 4 to 1 by now, so these goals make it 4 to 4.
        for (var goals = 0; goals < 3; goals++) Goal(Side.Blue);
        // The ball counts the last five seconds itself.
        Match.gameTime = 4.6f;
        Picture("last-seconds");

        // Blue takes whatever score red has, so the clock runs out on a draw even if a goal fell
        // in the last seconds.
        Game.WaitForKickOff();
        (Match.blueScore, Match.gameTime) = (Match.redScore, 0);
        Picture("overtime");
        Game.ScoreFor(Side.Red);
        Picture("golden-goal");
        Game.WaitForHandBack();
        Picture("two-players-result", after: 2);
    }
}
