/*
 * Builds the page of daily quests: a stand with the big reward on the left and a panel for the
 * quest rows beside it. Three handlers receive the parts they drive, one for the page, one for the
 * big reward and one for a row, with a smaller one for the row's own reward. Objects for different
 * states are built together, often on the same spot, and handed to the handlers, so a new state
 * needs both an object here and a field there.
 */
namespace Tumblewick.Content;

/// <summary>The page of the daily quests.</summary>
public static class QuestTemplates
{
    // The lines on either side of a row's reward, from the row's right edge.
    private static readonly float[] Dividers = [-300, -192];

    /// <summary>
    /// The paper of a finished row. Its dividers take the dark tone of the same ramp, so the two
    /// stay matched.
    /// </summary>
    private static readonly Ramp Finished = new(0xDDF3C4, 0xDDF3C4, 0xB2D993);

    public static SceneObject Page()
    {
        // The row is given to the handler as a template and is not put on the page. The Rows group
        // below starts empty and goes to the same handler as the parent for quests.
        var page = new DailyQuestsUIHandler { _dailyQuestTemplate = Row() };
        var list = Kit.Panel("Quests").With(
            Kit.Group("Rows").Stretch(18, 22, 18, 40).As(out page._questParent),
            Kit.Frame("Heading", "button", Palette.Blue, 0.8f).Sized(340, 58).At(Anchor.Top, 0, -8)
                .With(Kit.Title("Title", "DAILY QUESTS", 26).At(0, 5)));
        return Showcase.Page("DailyQuests", BigReward().Keep(out page._bigRewardUIHandler), list).With(page);
    }

    private static SceneObject BigReward()
    {
        // The progress text, the claim button and the closing message all stand at this height, so
        // only one of them may show at a time. The tree starts with the progress text on and the
        // other two inactive.
        const float StatusHeight = -92;
        // Made before the tree because the Claim button binds its method.
        var reward = new DailyQuestBigRewardUIHandler();
        return Showcase.Stand("BigReward", "Big Reward", Palette.Violet, Palette.Red, prizeHeight: 70).With(reward).With(
            Showcase.Hovering("Chest", Kit.Icon("Closed", Art.Svg("chests/gift", density: 3), 240))
                .At(0, 88).As(out reward._unclaimedChest),
            Kit.Icon("OpenChest", Art.Svg("chests/gift-open", density: 3), 240).At(0, 76).Inactive().As(out reward._claimedChest),
            Kit.Title("Progress", "", 30).At(0, StatusHeight).Keep(out reward._unclaimedText).As(out reward._unclaimed),
            Showcase.Beckoning("Claimable", Kit.Button("Claim", "CLAIM", Palette.Gold, reward.OnClickClaimReward, 36).Sized(250, 86))
                .At(0, StatusHeight).Inactive().As(out reward._claimable),
            Kit.Title("Claimed", "All done!\nCome back tomorrow", 26).At(0, StatusHeight).Inactive().As(out reward._claimed),
            Kit.Well("Timer").Across(Anchor.Bottom, 66, y: 32, margin: 26).With(
                Kit.Icon("Clock", "icons/clock", 46).At(Anchor.Left, 38, -2),
                Kit.Label("Caption", "NEW QUESTS IN", 14).Tinted(Theme.Dimmed).At(22, 13),
                Kit.Title("Time", "", 23).At(22, -10).Keep(out reward._timerText)));
    }

    private static DailyQuestUIHandler Row()
    {
        // Halfway between the divider at -192 and the row's right edge at 0. Go, Claim and Claimed
        // share this spot and none starts inactive, so showing just one of them is up to whoever
        // drives the row.
        const float ButtonColumn = -96;
        // Both sets of dividers stand at the same places and differ only in colour. They are kept
        // here for switching and added to the row below.
        var row = new DailyQuestUIHandler
        {
            _activeDividers = [.. Dividers.Select(x => Divider(x, Theme.Sand))],
            _inactiveDividers = [.. Dividers.Select(x => Divider(x, Finished))],
        };

        // The backgrounds go in first, then the dividers, then the contents, so that the paper
        // stays behind. Add ends the chain because it gives back the handler, which this method
        // returns, where With gives back the scene object.
        return Kit.Group("Quest").With(new PopIn())
            .With(
                Kit.Plate("Open").Stretch(0, 4, 0, 4).Corners(0.8f).As(out row._activeBackground),
                Kit.Plate("Finished", Finished).Stretch(0, 4, 0, 4).Corners(0.8f).As(out row._inactiveBackground))
            .With(row._activeDividers.Concat(row._inactiveDividers))
            .With(
                Kit.Rounded("Tile", Palette.White.Alpha(0.75f), 0.8f).Sized(84, 80).At(Anchor.Left, 52, 3)
                    .With(Kit.Icon("Icon", "icons/quests", 72).Keep(out row._questIcon)),
                Kit.Label("Description", "", 25, TextAlign.Left).Sized(350, 0).Pin(Anchor.Left, 112, 24).Keep(out row._description),
                Kit.ProgressBar("Progress", Palette.Green, 352, 36, out row._progressFillbar, out row._progressText)
                    .Pin(Anchor.Left, 110, -16),
                Reward().At(Anchor.Right, Dividers.Average(), 3).Keep(out row._rewardUIHandler),
                Kit.Button("Go", "GO", Palette.Blue).Sized(152, 70).At(Anchor.Right, ButtonColumn, 1)
                    .Keep(out row._buttonGo).As(out row._go),
                Showcase.Beckoning("Claimable", Kit.Button("Claim", "CLAIM", Palette.Green).Sized(152, 70).Keep(out row._buttonClaim))
                    .At(Anchor.Right, ButtonColumn, 1).As(out row._claim),
                Kit.Icon("Claimed", Art.Svg("ui/round", Palette.Green), 68).At(Anchor.Right, ButtonColumn, 2).As(out row._claimed)
                    .With(Kit.Icon("Check", "icons/check", 38).At(0, 3)))
            .Add(row);
    }

    /// <summary>
    /// The row places this box at the average of the dividers, (-300 - 192) / 2 = -246, which
    /// centres it between them.
    /// </summary>
    private static SceneObject Reward()
    {
        var reward = new DailyQuestRewardUIHandler();
        return Kit.Box("Reward").With(reward).With(
            Kit.Icon("Icon", 54).At(0, 12).Keep(out reward._rewardIcon),
            Kit.Title("Amount", "", 24).At(0, -24).Keep(out reward._text));
    }

    private static SceneObject Divider(float x, Ramp paper) => Kit.Fill("Divider", paper.Dark).Sized(3, 66).At(Anchor.Right, x, 3);
}
