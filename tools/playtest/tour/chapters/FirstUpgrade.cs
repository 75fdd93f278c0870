/*
 * Follows the menu's guided lesson from its invitation to the first item's upgrade, with a picture
 * at each step, and goes back to the main page for the last.
 */
namespace Tumblewick.Playtest;

/// <summary>The menu's own lesson, which opens its pages.</summary>
internal sealed class FirstUpgrade(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        PictureOf("TutorialStep/Go", "lesson-invitation");
        Game.Click("TutorialStep/Go");
        PictureOf("MenuTutorial/Dimmer", "lesson-pick-a-character", after: 1.5);
        Game.Click("InventoryPage/Item1");
        Picture("lesson-upgrade");
        Game.Click("InventoryPage/Upgrade");
        Picture("first-upgrade", after: 0.3);

        Game.OpenPage(MenuIds.Main);
        Picture("menu");
    }
}
