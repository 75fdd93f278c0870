/*
 * Checks what the league table, its short view, the quest list and the name popup show for a given
 * state. Show puts one page on a canvas and runs two frames, AskForName opens the popup, and the
 * tests then read texts from the scene or click and type as a player would. Several change the
 * state after the page is up, since a page has to follow its manager and not just read it once.
 */
namespace Tumblewick.Tests.Progression;

/// <summary>The pages and the name popup on their own, without the menu around them.</summary>
public sealed class PageTests : ProgressionTest
{
    public PageTests() => Game.StartManagers();

    [Theory]
    [InlineData(0, "1. 2. 3. PROMOTION 4. 5. 6. 7. 8. 9. 10.")]
    [InlineData(3, "1. 2. 3. PROMOTION 4. 5. 6. 7. RELEGATION 8. 9. 10.")]
    [InlineData(6, "1. 2. 3. 4. 5. 6. 7. RELEGATION 8. 9. 10.")]
    public void The_table_marks_off_only_the_areas_that_lead_somewhere(int tier, string table)
    {
        League page = Show(LeagueTemplates.Page()).Get<League>();

        // The page is already showing, so the table has to be redrawn for the new tier.
        Stand(tier, place: 5);

        var lines = page._playerList.Object.Children.Select(line => line.FindBelow<Label>()!.Text.Replace(" AREA", ""));
        Assert.Equal(table, string.Join(' ', lines));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void The_players_row_can_be_found_anywhere_in_the_table(int place)
    {
        Stand(tier: 3, place);
        League page = Show(LeagueTemplates.Page()).Get<League>();
        // The table starts scrolled to the end away from the player, so the button has to do the
        // moving.
        page._participantsScrollRect.VerticalPosition = place < 6 ? 0 : 1;

        Game.Click("ShowPlayer");
        Game.RunFrame();

        Assert.True(Game.Shows("Row/You"));
    }

    /// <summary>
    /// The view has four rows: the first four places if the player is among them, otherwise the
    /// first three and the player's own, as in 1, 2, 3, 7.
    /// </summary>
    [Theory]
    [InlineData(2, "1. 2. 3. 4.")]
    [InlineData(4, "1. 2. 3. 4.")]
    [InlineData(7, "1. 2. 3. 7.")]
    public void The_short_view_always_has_the_player_in_it(int place, string places)
    {
        Stand(tier: 0, place);

        List<EntryWriter> rows = Show(LeagueTemplates.ShortView()).AllBelow<EntryWriter>();

        Assert.Equal(places, string.Join(' ', rows.Select(row => row._placementText.Text)));
    }

    [Fact]
    public void The_short_view_keeps_up_with_the_table_while_it_shows_and_calls_the_player_you()
    {
        Stand(tier: 0, place: 10);
        SceneObject view = Show(LeagueTemplates.ShortView());
        List<string> Rows() => [.. view.AllBelow<EntryWriter>().Select(row => $"{row._placementText.Text} {row._nameText.Text}")];
        // The name is looked up at each call, so after the season ends the same helper expects the
        // new opponents.
        string Opponent(int place) => $"{place}. {Season.Participants[place - 1].name}";

        Stand(tier: 0, place: 2);
        Assert.Equal([Opponent(1), "2. You", Opponent(3), Opponent(4)], Rows());

        // A new season brings new opponents, and puts the player at the bottom.
        Leagues.EndLeague();
        Game.RunFrame();
        Assert.Equal([Opponent(1), Opponent(2), Opponent(3), "10. You"], Rows());
    }

    [Fact]
    public void Quests_are_listed_by_id_with_their_progress_and_their_button()
    {
        GameWrapper.Instance.GetRewardConfig(RewardIds.DailyMission1)!.coins = 40;
        Show(QuestTemplates.Page());
        Draw(Goals("q2", 9), Goals("q10", 3), Goals("q1", 1));

        // These changes arrive while the draw is still being built.
        Game.RunFrames(2);
        Score(5);
        Quests.ClaimQuest("q1", "", "");
        PopupManager.Instance.GetActivePopup()!.Destroy();
        Game.RunFor(0.5);

        // Ids sort as text, so q10 comes before q2. Five goals fill q1 and q10, whose progress
        // stops at the target, and show as 5/9 on q2. The claimed q1 has no button, the finished
        // q10 offers CLAIM and the open q2 GO.
        Assert.Equal(
            ["Score 1 goals", "1/1", "40", "Score 3 goals", "3/3", "40", "CLAIM", "Score 9 goals", "5/9", "40", "GO"],
            Game.Texts("Quests/Rows"));
        Assert.Equal("Completed\n1/3", Game.Text("BigReward/Progress"));
    }

    /// <summary>
    /// A null in the last column means that the old name stays and none counts as created. Markup
    /// and braces are kept as plain characters and count towards the limit, so
    /// "&lt;b&gt;{x}&lt;/b&gt; a" is exactly twelve.
    /// </summary>
    [Theory]
    [InlineData("Mäkelä", "Confirm", "Mäkelä")]
    [InlineData("<b>{x}</b> and more", "Confirm", "<b>{x}</b> a")]
    [InlineData("", "Confirm", null)]
    [InlineData("Mäkelä", "Skip", null)]
    public void A_name_is_taken_as_typed_up_to_twelve_characters(string typed, string button, string? stored)
    {
        string before = Profile.GetPlayerName();
        AskForName();

        Game.Type(typed);
        Game.Click($"EnterName/{button}");

        Assert.Equal((stored ?? before, stored is not null), (Profile.GetPlayerName(), Profile.PlayerHasCreatedName()));
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }

    [Fact]
    public void A_refused_name_leaves_the_popup_open_for_another_try()
    {
        AskForName();

        // Mixed case and the letters around it must not hide the refused word.
        Game.Type("xHiTLeRx");
        Game.Click("EnterName/Confirm");
        Game.RunFrame();
        Assert.Equal("Try another name", Game.Text("EnterName/Placeholder"));
        Assert.False(Profile.PlayerHasCreatedName());

        // The second try is typed without clicking the field again and confirmed by key, so the
        // refused popup must still be taking input.
        Game.Type("Sam");
        Game.Tap(Key.Return);
        Assert.Equal("Sam", Profile.GetPlayerName());
    }

    private SceneObject Show(SceneObject page)
    {
        Kit.Canvas("Menu").With(page).Enter();
        Game.RunFrames(2);
        return page;
    }

    private void AskForName()
    {
        PopupManager.Instance.ShowPopup(ProgressionPopups.EnterName(), isStackable: true);
        Game.RunFor(0.3);
    }
}
