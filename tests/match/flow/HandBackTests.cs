/*
 * Checks what a finished match hands back: result, reward, league points, wins and the next
 * difficulty. A match is kicked off, ended at a set score or by forfeit, and then MatchData, the
 * profile and the save are compared. One further test covers the way from the tutorial into a
 * match.
 */
namespace Tumblewick.Tests.Match;

public class HandBackTests : MatchTest
{
    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    /// <summary>
    /// From level 7 the difficulty moves by half the goal difference, cut towards zero: 3 to 1
    /// gives 8, 5 to 1 gives 9 and 3 to 12 gives 3. A forfeit leaves it at 7 and counts as no win
    /// even with a lead, though the goal difference is still recorded.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false, RewardIds.MatchReward1, 5, 1, 8)]
    [InlineData(0, 2, 0, true, RewardIds.MatchReward2, 0, 0, 7)]
    [InlineData(1, 5, 1, false, RewardIds.MatchReward3, 7, 1, 9)]
    [InlineData(1, 0, 2, false, RewardIds.MatchReward4, 0, 0, 6)]
    [InlineData(0, 3, 12, false, RewardIds.MatchReward2, 0, 0, 3)]
    public void A_one_player_result_sets_the_reward_the_league_and_the_difficulty(
        int stage, int blue, int red, bool forfeit, RewardIds reward, int leaguePoints, int wins, int difficulty)
    {
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step14, "debug", "debug");
        if (stage == 1) Profile.ChangeTrophyAmount(100, "debug", "debug");
        GrindleManager.Instance.SetDifficultyLevel(7);
        var rewardAtHandBack = RewardIds.None;
        // Read inside the event, because the reward must already be set when listeners hear of the
        // end.
        IntegrationManager.OnMatchEnd += (_, _) => rewardAtHandBack = MatchData.playerRewardGained;

        KickOff(OnePlayer);
        Assert.Equal($"Stage{stage + 1}Arena", ArenaManager.Instance.GetCurrentArena()!.Name);
        if (forfeit) Forfeit(blue, red);
        else Game.EndMatchAt(blue, red);

        Assert.Equal((blue, red, wins == 1), (MatchData.playerScore, MatchData.opponentScore, MatchData.playerWon));
        Assert.Equal(reward, rewardAtHandBack);
        Assert.Equal((wins, blue - red), (Profile.GetPlayerWins(), Profile.GetPlayerGoalDifference()));
        Assert.Equal(leaguePoints, LeagueManager.Instance.GetPlayerScore());
        // Read from the save and not from the manager, so the new level must have been written by
        // now.
        Assert.Equal(difficulty, Game.ReadSave<GrindleDataObject>(GrindleManager.PLAYERDATAOBJECT_SAVE_FILE_NAME).difficultyLevel);
    }

    [Fact]
    public void Without_matchmaking_an_earlier_forfeit_does_not_spoil_a_win()
    {
        GameWrapper.Instance.IntegrationConfig.UseMatchMaking = false;
        MatchData.forfeit = true;

        KickOff(OnePlayer);
        Game.EndMatchAt(1, 0);
        Assert.True(MatchData.playerWon);
    }

    [Fact]
    public void Leaving_the_tutorial_twice_starts_one_road()
    {
        Scenes.Load(MatchScenes.Managers);
        Game.RunFrames(2);
        new SceneObject("Exits") { new BackToMenu(), new BackToMenu() }.Enter();
        // The loaded scene is named as a tutorial scene, so leaving it counts as leaving the
        // tutorial.
        GameWrapper.Instance.IntegrationConfig.ExtraTutorialSceneNames = [MatchScenes.Managers];
        var arrivals = 0;
        IntegrationManager.OnInGameChanged += _ => arrivals++;

        // Both components hear both taps, which makes four requests for a single arrival.
        Game.Tap(Key.Space);
        Game.Tap(Key.Space);
        Game.RunUntil(() => GameSetupScript.IsEntering);
        Game.WaitForKickOff();
        Assert.Equal((1, TutorialStepIds.Step9), (arrivals, TutorialManager.Instance.GetTutorialStage()));
    }

    private void Forfeit(int blue, int red)
    {
        (Match.blueScore, Match.redScore) = (blue, red);
        InputManager.Instance.ButtonPressed("R");
        Game.WaitForHandBack();
    }
}
