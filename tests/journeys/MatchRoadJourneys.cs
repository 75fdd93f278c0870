/*
 * Follows matches from the menu through matchmaking, the pitch and the match-end screen back to
 * the menu, and checks what they change for the player. StartWith saves a profile, starts the game
 * and sets the energy. Ledger.Now then records what the player has, and AfterMatch works out what
 * one match should make of it. Moves listens to the announcements meanwhile, which shows how often
 * each change was made and not just the totals. Several journeys end in AssertBackInTheMenu, which
 * allows no scene or popup to be left over.
 */
namespace Tumblewick.Tests.Journeys;

public sealed class MatchRoadJourneys : GameTest
{
    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    [Fact]
    public void A_loss_and_then_a_win_by_playing_again_each_move_everything_once()
    {
        Game.WriteSave(GrindleManager.PLAYERDATAOBJECT_SAVE_FILE_NAME, new GrindleDataObject { difficultyLevel = 18 });
        StartWith(new() { PlayerLevel = 5 });
        // Moves must come after StartWith, whose own lowering of the energy would otherwise be
        // heard as energy spent.
        var (before, moves) = (Ledger.Now(), new Moves());

        Game.Click("PlayColumn/Play");
        FollowMatchmakingOntoThePitch();
        Game.EndMatchAt(1, 2);
        Assert.Equal("1 - 2", Game.Text("MatchResult/Score"));
        Assert.Equal(["Defeat"], Banners());
        Game.WaitForMatchEndToSettle();
        // A loss still pays MatchReward2 and counts the goal, but gives no win and no league
        // points.
        before = before.AfterMatch(RewardIds.MatchReward2, goals: 1);
        Assert.Equal(before, Ledger.Now());

        Game.Click("MatchEnd/PlayAgain");
        FollowMatchmakingOntoThePitch();
        Assert.Null(PopupManager.Instance.GetActivePopup());
        Game.EndMatchAt(3, 1);
        Assert.Equal(["Victory"], Banners());
        Assert.Equal(MatchData.opponentName, Game.Text("MatchResult/Opponent/Name"));
        Game.ReturnFromMatchEnd();

        Assert.Equal(before.AfterMatch(RewardIds.MatchReward1, goals: 3, wins: 1, leaguePoints: 5), Ledger.Now());
        Assert.Equal(Moves.OfMatches(2, wins: 1), moves.Heard);
        AssertBackInTheMenu();
    }

    [Fact]
    public void A_match_played_out_by_the_keys_is_paid_as_it_ended()
    {
        StartWith(new() { PlayerLevel = 5 });
        Game.StartMatchFromMenu();
        Game.PlayMatchOut(new BallChaser());

        // The score is not known beforehand, so the checks take it from MatchData; a match played
        // out must not end level.
        Assert.NotEqual(MatchData.playerScore, MatchData.opponentScore);
        Assert.Equal($"{MatchData.playerScore} - {MatchData.opponentScore}", Game.Text("MatchResult/Score"));
        Game.ReturnFromMatchEnd();
        Assert.Equal((1, MatchData.playerScore), (Ledger.Now().Matches, Ledger.Now().Goals));
        AssertBackInTheMenu();
    }

    [Fact]
    public void Leaving_while_ahead_is_a_forfeit_and_pays_like_a_loss()
    {
        StartWith(new() { PlayerLevel = 5 });
        var before = Ledger.Now();
        Game.StartMatchFromMenu();
        // Blue leads 1-0 when the player leaves, yet the loss reward and no win are expected; the
        // goal still counts.
        Game.ScoreFor(Side.Blue);
        Game.WaitForKickOff();

        LeaveTheMatch();
        Assert.Equal(["Forfeit"], Banners());
        Game.ReturnFromMatchEnd();

        Assert.Equal(before.AfterMatch(RewardIds.MatchReward2, goals: 1), Ledger.Now());
        // An ordinary win afterwards shows that the forfeit does not carry over into the next
        // match.
        Game.PlayMatchFromMenu(1, 0);
        Assert.True(MatchData.playerWon);
    }

    /// <summary>
    /// Played with no energy at all, since a match for two costs x0; the second round through
    /// PlayAgain must cost nothing either.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "BLUE WINS!")]
    [InlineData(0, 1, "RED WINS!")]
    public void Two_players_skip_matchmaking_and_neither_pay_nor_earn(int blue, int red, string banner)
    {
        StartWith(new(), energy: 0);
        var (before, moves) = (Ledger.Now(), new Moves());
        Game.Click("Mode/2P");
        Assert.Equal("x0", Game.Text("Play/Cost"));

        Game.Click("PlayColumn/Play");
        Game.RunUntil(() => Game.IsInMatch);
        Assert.False(Scenes.IsLoaded(MetaScenes.MatchMaking));
        Game.WaitForKickOff();
        Game.EndMatchAt(blue, red);
        Assert.True(Game.Shows(banner));

        Game.ClickWhenReady("MatchEnd/PlayAgain");
        Game.WaitForKickOff();
        Game.EndMatchAt(blue, red);
        Game.ReturnFromMatchEnd();
        Assert.Equal(before, Ledger.Now());
        Assert.Empty(moves.Heard);
        Assert.True(Game.CanClick("Mode/1P"));
    }

    /// <summary>
    /// The match costs 2 energy, so starting with 4 leaves enough for another and starting with 3
    /// leaves 1. The last two rows put the player so near the next level or stage that even the
    /// reward for a loss crosses it.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 4, false)] // exactly the energy for one more
    [InlineData(5, 0, 0, 3, true)] // one short
    [InlineData(5, 299, 0, 20, true)] // a new level
    [InlineData(5, 0, 99, 20, true)] // a new stage
    public void The_screen_closes_by_itself_when_the_menu_is_needed(int level, int experience, int trophies, int energy, bool closes)
    {
        StartWith(new() { PlayerLevel = level, PlayerExperience = experience, Trophies = trophies }, energy);
        var moves = new Moves();
        Game.StartMatchFromMenu();
        Game.EndMatchAt(0, 1);

        // Stops at either outcome, the screen gone or its button usable; the next line tells which
        // of them it was.
        Game.TryRunUntil(() => !Game.IsAtMatchEnd || Game.CanClick("MatchEnd/PlayAgain"), withinSeconds: 10);
        Assert.Equal(closes, !Game.IsAtMatchEnd);
        Game.ReturnFromMatchEnd();
        AssertBackInTheMenu();
        // Leaves time for a change announced late or a second time to be heard.
        Game.RunFor(2);
        Assert.Equal(Moves.OfMatches(1), moves.Heard);
    }

    [Fact]
    public void A_level_up_with_packs_in_both_rewards_opens_both_and_leaves_no_popup()
    {
        StartWith(new() { PlayerExperience = 39 });
        var (before, opened) = (Ledger.Now(), new List<Popup>());
        Popup.OnPopupOpened += opened.Add;

        Game.PlayMatchFromMenu(2, 0);

        // Distinct works on the popups and not on their names, so one that opens again is listed
        // once, while the two PackOpening entries must be separate popups.
        Assert.Equal(
            ["MatchResult", "PackOpening", "RewardPopup", "PackOpening"], opened.Distinct().Select(popup => popup.Object.Name));
        Assert.Equal(2, Profile.GetPlayerLevel());
        Assert.Equal(before.Coins + Reward(RewardIds.MatchReward1).coins + Reward(RewardIds.PlayerLevel2).coins, Ledger.Now().Coins);
        AssertBackInTheMenu();
    }

    [Fact]
    public void A_pack_that_is_being_opened_covers_the_way_into_the_next_match()
    {
        StartWith(new() { PlayerLevel = 5 });
        Game.StartMatchFromMenu();
        Game.EndMatchAt(1, 0);
        Game.WaitFor("PackOpening");
        Game.RunFor(1);
        Assert.False(Game.CanClick("MatchEnd/PlayAgain"));
    }

    [Fact]
    public void Asking_for_the_shop_closes_the_screen_but_only_after_the_claim()
    {
        StartWith(new() { PlayerLevel = 5 });
        var claims = 0;
        RewardPopup.OnRewardClaimed += (_, _, _, _) => claims++;
        Game.StartMatchFromMenu();
        Game.EndMatchAt(0, 1);

        // The shop is asked for while the reward is still unclaimed. The screen may close only
        // after the claim, so claims must already be 1 when it has gone.
        MenuHandler.GoToMenu(MenuIds.Shop);
        Game.RunUntil(() => !Game.IsAtMatchEnd);
        Assert.Equal((1, MenuIds.Shop), (claims, Game.CurrentPage));
    }

    [Fact]
    public void Without_energy_play_offers_a_refill_and_works_after_it()
    {
        StartWith(new(), energy: 1);
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Gem, 500, false, null, "debug", "debug");

        Game.Click("PlayColumn/Play");
        Game.ClickWhenReady("EnergyPopup/Cancel");
        Game.RunFor(1);
        Assert.Equal((1, false), (Ledger.Now().Energy, Game.IsInMatch));

        Game.Click("PlayColumn/Play");
        Game.ClickWhenReady("EnergyPopup/Refill");
        Game.StartMatchFromMenu();
        // The refill brings 20 and the match takes 2.
        Assert.Equal(18, Ledger.Now().Energy);
    }

    [Fact]
    public void A_second_press_during_the_pause_spends_nothing()
    {
        StartWith(new(), energy: 10);
        var (button, entries) = (Scenes.Find<PlayButton>()!, 0);
        IntegrationManager.OnInGameChanged += _ => entries++;

        // Both calls come without a frame between them, like a very fast double press; energy must
        // fall once, from 10 to 8.
        button.OnClickPlay();
        button.OnClickPlay();
        Game.WaitForKickOff();
        Assert.Equal((8, 1), (Ledger.Now().Energy, entries));
    }

    [Fact]
    public void Twenty_matches_leave_no_more_behind_than_one()
    {
        StartWith(new() { PlayerLevel = 10, StageReached = 1, Trophies = 100 });
        // The first census is taken after one whole match, so things that are loaded once and kept
        // do not count as growth.
        Census? first = null;
        for (var match = 1; match <= 20; match++)
        {
            // Each way through a match comes round again: alone or in two, played out or left, talked through or not.
            var (twoPlayers, leaves, talks) = (match % 4 == 3, match % 4 == 2, match % 3 == 0);
            CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Energy, 20, false, null, "debug", "debug");
            // The switch is clicked only if it stands at the wrong mode: match 3 turns it to 2P
            // and match 4 back to 1P.
            if (PlayModeSwitch.selectedPlayModeIs1P == twoPlayers) Game.Click(twoPlayers ? "Mode/2P" : "Mode/1P");
            Game.StartMatchFromMenu();
            if (talks) PickAnEmoji();
            if (match % 5 == 0) Game.ScoreFor(Side.Blue);
            Game.WaitForKickOff();
            // Match 6, for instance, is left after an emoji. Of those played out, odd ones end 2-1
            // and even ones 0-1. Matches 1 and 20 are both for one player and played out, so the
            // two censuses compare like with like.
            if (leaves) LeaveTheMatch();
            else Game.EndMatchAt(match % 2 * 2, 1);
            Game.ReturnFromMatchEnd();
            Game.RunFor(2);
            first ??= Census.Take();
        }

        Assert.Empty(Census.Take().GrowthSince(first!));
    }

    private void PickAnEmoji()
    {
        Game.ClickWhenReady("BlueEmojis/Open");
        Game.ClickWhenReady("BlueEmojis/laugh (4)");
    }

    private void LeaveTheMatch()
    {
        Game.ClickWhenReady("Drawer/Handle");
        Game.ClickWhenReady("Drawer/Home");
        Game.ClickWhenReady("LeaveMatch/Leave");
        Game.WaitForHandBack();
    }

    private static RewardConfigScriptable Reward(RewardIds id) => GameWrapper.Instance.GetRewardConfig(id)!;

    /// <summary>
    /// The profile is saved before the start so that the game loads it. Energy is set by its
    /// difference from the present amount, for instance -19 to get from 20 to 1, which needs the
    /// game running.
    /// </summary>
    private void StartWith(PlayerProfileDataObject profile, int energy = 20)
    {
        Game.WriteSave(PlayerProfileManager.BLOCK_SAVE_FILE_NAME, profile);
        Game.StartAsReturningPlayer();
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Energy, energy - Ledger.Now().Energy, false, null, "debug", "debug");
    }

    /// <summary>
    /// Returns whichever of the three are visible, so comparing with one name also proves the other
    /// two hidden.
    /// </summary>
    private IEnumerable<string> Banners() =>
        ((string[])["Victory", "Defeat", "Forfeit"]).Where(banner => Game.Shows($"MatchResult/{banner}"));

    /// <summary>
    /// Notes the names and levels on the opponents' cards and compares them, after the kick-off,
    /// with the characters in slots 2 and 4. The cards must be read before the matchmaking scene
    /// unloads.
    /// </summary>
    private void FollowMatchmakingOntoThePitch()
    {
        Game.WaitFor("Found");
        Game.RunFor(1);
        List<string> shown = [.. Game.Texts("Red/Skater1"), .. Game.Texts("Red/Skater2")];
        Game.RunUntil(() => !Scenes.IsLoaded(MetaScenes.MatchMaking));
        Game.RunFor(1);
        Assert.False(Game.IsBallInPlay, "The pitch must be in full view for a while before the whistle.");
        Game.WaitForKickOff();

        var redOnThePitch = ((int[])[2, 4])
            .Select(slot => CharacterManager.Instance.GetCharacterObject(slot)!.Get<CharacterController>())
            .Select(character => character.GetCharacterDataObject())
            .SelectMany(tuning => (string[])[GameWrapper.Instance.GetItemName((ItemIds)tuning.characterId), $"lvl {tuning.upgradeLevel}"]);
        Assert.Equal(shown, redOnThePitch);
    }

    private void AssertBackInTheMenu()
    {
        Assert.Equal(["DebugView", "MainMenu"], Scenes.Loaded.Select(scene => scene.Name).Order());
        Assert.Null(PopupManager.Instance.GetActivePopup());
        Assert.True(Game.CanClick("PlayColumn/Play"));
    }

    /// <summary>Each change that a match makes to what the player has, as it is announced, so that one made twice shows.</summary>
    private sealed class Moves
    {
        private const string FromMatch = "MatchEnd";

        private readonly List<string> heard = [];

        /// <summary>
        /// Spent energy is heard whatever its source, whereas the other moves go through Hear and
        /// must carry the match's id.
        /// </summary>
        public Moves()
        {
            CurrencyManager.OnCurrencyUpdated += (currency, _, change, _, _, _, _) =>
            {
                if (currency == CurrencyIds.Energy && change < 0) heard.Add("energy spent");
            };
            InventoryManager.OnRewardGiven += (_, _, fromId) => Hear("match reward", fromId);
            ProgressionManager.ProgressionUpdated += (counter, _, _, _, _, fromId) =>
            {
                // The range holds just these three counters as long as their enum values are
                // neighbours.
                if (counter is >= ProgressionIds.CustomProgression1 and <= ProgressionIds.CustomProgression3) Hear($"{counter}", fromId);
            };
            LeagueManager.OnLeagueUpdated += (_, _, _, _, _, _, fromId) => Hear("league points", fromId);
        }

        /// <summary>
        /// Sorted, like OfMatches, because what counts is how often a move came and not when;
        /// repeats are kept.
        /// </summary>
        public IEnumerable<string> Heard => heard.Order();

        /// <summary>Wins count only when won; goals count even when none were scored.</summary>
        public static IEnumerable<string> OfMatches(int matches, int wins = 0) =>
        ((string[])
        [
            .. Enumerable.Repeat("energy spent", matches),
            .. Enumerable.Repeat("match reward", matches),
            .. Enumerable.Repeat("league points", matches),
            .. Enumerable.Repeat($"{ProgressionIds.CustomProgression1}", wins),
            .. Enumerable.Repeat($"{ProgressionIds.CustomProgression2}", matches),
            .. Enumerable.Repeat($"{ProgressionIds.CustomProgression3}", matches),
        ]).Order();

        /// <summary>
        /// Moves from elsewhere, such as the reward for a new level, are dropped, so the expected
        /// list stays the same for a match that also raises the level.
        /// </summary>
        private void Hear(string move, string fromId)
        {
            if (fromId == FromMatch) heard.Add(move);
        }
    }

    /// <summary>All that a match may change.</summary>
    private sealed record Ledger(
        int Energy, int Coins, int Experience, int Trophies, int Wins, int Matches, int Goals, int LeaguePoints)
    {
        public static Ledger Now() => new(
            Amount(CurrencyIds.Energy), Amount(CurrencyIds.Coin), Profile.GetPlayerExperience(), Profile.GetTrophyCount(),
            Count(ProgressionIds.CustomProgression1), Count(ProgressionIds.CustomProgression2),
            Count(ProgressionIds.CustomProgression3), LeagueManager.Instance.GetPlayerScore());

        /// <summary>
        /// Fits a match for one player, which costs 2 energy. Capitalised names are the recorded
        /// amounts, the others what the match adds: 20 energy and 0 goals become 18 and 1 after a
        /// lost 1-2.
        /// </summary>
        public Ledger AfterMatch(RewardIds reward, int goals, int wins = 0, int leaguePoints = 0) => new(
            Energy - 2, Coins + Reward(reward).coins, Experience + Reward(reward).xp, Trophies + Reward(reward).trophies,
            Wins + wins, Matches + 1, Goals + goals, LeaguePoints + leaguePoints);

        private static int Amount(CurrencyIds currency) => CurrencyManager.Instance.GetCurrencyAmount(currency)!.Value;

        private static int Count(ProgressionIds counter) => ProgressionManager.Instance.GetCurrentProgression(counter);
    }
}
