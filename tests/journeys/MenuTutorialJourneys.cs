/*
 * Checks the menu tutorial, which leads from the first match rewards to an upgrade of Item1 and
 * later to a new stage. One test plays it through after a won or a lost first match; the other
 * quits at a chosen point and needs the tutorial to go on after a restart. Both use
 * FollowTheHighlights, which expects the dimmed inventory page and ends with the menu's pages
 * unlocked.
 */
namespace Tumblewick.Tests.Journeys;

public sealed class MenuTutorialJourneys : GameTest
{
    private const string Pupil = "InventoryPage/Item1";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_leads_from_the_first_rewards_to_an_upgrade_and_on_to_the_new_stage(bool winsFirstMatch)
    {
        Game.StartAsNewPlayer();
        Game.SkipTutorial();
        Game.EndMatchAt(winsFirstMatch ? 2 : 0, 1);
        Game.ReturnFromMatchEnd();
        // After a loss the menu is still locked; a second match, even a lost one, brings the
        // tutorial on.
        if (!winsFirstMatch)
        {
            Assert.Equal(["Main", "Locked", "Locked", "Locked", "Locked"], Game.Texts("NavBar"));
            Game.PlayMatchFromMenu(0, 1);
        }

        Game.ClickWhenReady("TutorialStep/Go");
        FollowTheHighlights();

        // The difference brings the trophies to 90, near enough for the next win to open the new
        // stage.
        PlayerProfileManager.Instance.ChangeTrophyAmount(90 - PlayerProfileManager.Instance.GetTrophyCount(), "debug", "debug");
        CurrencyManager.Instance.DequeueAllVisuals();
        Game.PlayMatchFromMenu(2, 0);
        Game.ClickWhenReady("NewStage/OK");
        Game.RunFor(1);
        Assert.Equal(TutorialStepIds.Step14, Game.TutorialStage);
        Assert.Equal(GameWrapper.Instance.GetStageName(1), Game.Text("Stages/Carousel"));
        Game.OpenPage(MenuIds.Shop);
    }

    [Theory]
    [InlineData(0)] // on the match-end screen, with the rewards unseen
    [InlineData(1)] // at the popup
    [InlineData(2)] // at the highlighted character
    [InlineData(3)] // at the highlighted button
    public void Quitting_on_the_way_to_the_upgrade_leaves_a_way_on(int stepsTaken)
    {
        Game.WriteSave(TutorialManager.BLOCK_SAVE_FILE_NAME, new TutorialDataObject { TutorialStage = TutorialStepIds.Step9 });
        Game.StartAsReturningPlayer();
        Game.StartMatchFromMenu();
        Game.EndMatchAt(1, 0);
        if (stepsTaken > 0) Game.ReturnFromMatchEnd();
        if (stepsTaken > 1) Game.ClickWhenReady("TutorialStep/Go");
        if (stepsTaken > 2) Game.ClickWhenReady(Pupil);
        Game.Quit();

        Restart.Then(() =>
        {
            Game.StartAsReturningPlayer();
            // With at most one step taken the popup was not yet answered, so it must come back;
            // later the game returns straight to the highlights.
            if (stepsTaken <= 1) Game.ClickWhenReady("TutorialStep/Go");
            FollowTheHighlights();
        });
    }

    private static IEnumerable<string> ControlsInReach() =>
        Sight.Clickables().Where(subject => subject.Find<Control>() is not null).Select(control => control.Name);

    private void FollowTheHighlights()
    {
        Game.WaitFor("MenuTutorial/Dimmer");
        Game.RunFor(1);
        // A drag must neither move the highlighted character out of reach nor free the other
        // controls.
        Game.Drag(Pupil, new(400, 0));
        Game.RunFor(0.5);
        Assert.Equal(["Item1"], ControlsInReach());
        Game.Click(Pupil);
        Game.RunFor(0.5);
        Assert.Equal(["Upgrade"], ControlsInReach());
        Game.Click("InventoryPage/Upgrade");
        Game.RunFor(0.5);

        Assert.Equal(2, InventoryManager.Instance.GetItemLevel(ItemIds.Item1));
        Assert.Equal(["Main", "League", "Inventory", "Daily Quests", "Shop"], Game.Texts("NavBar"));
        foreach (var page in Enum.GetValues<MenuIds>().Skip(1)) Game.OpenPage(page);
    }
}
