/*
 * Gives the progression tests one way to reach the manager singletons and to bring them into a
 * known state. Stand fixes the league table, while Draw, Goals and Score work as a set: Goals
 * builds a quest, Draw makes it current, and Score moves the counter it watches. The managers must
 * be running before these are used.
 */
namespace Tumblewick.Tests.Progression;

/// <summary>Short names for the managers, and ways to set the league and the quests up.</summary>
public abstract class ProgressionTest : GameTest
{
    protected static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    protected static ProgressionManager Counters => ProgressionManager.Instance;

    protected static LeagueManager Leagues => LeagueManager.Instance;

    protected static DailyQuestManager Quests => DailyQuestManager.Instance;

    protected static BadgeManager Badges => BadgeManager.Instance;

    protected static LeagueDataObject Season => Leagues.GetLeagueData();

    protected static IEnumerable<LeagueEntry> Opponents => Season.Participants.Where(row => !row.isPlayer);

    protected static int Coins => CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

    /// <summary>Puts the player in a tier and a place, among opponents that neither tie nor move.</summary>
    protected static void Stand(int tier, int place)
    {
        GameWrapper.Instance.LeagueConfig.enemyHighscorePercent = 0;
        Season.PlayerLeague = tier;
        // Opponents get 90, 80, 70 and so on, and the player lands halfway between two of them:
        // place 3 gives 105 - 30 = 75, behind 90 and 80 only.
        foreach ((int index, LeagueEntry row) in Opponents.Index()) row.score = 90 - 10 * index;
        // The update takes a difference, so the present score is subtracted to land on the wanted
        // one.
        Leagues.UpdatePlayerScore(105 - 10 * place - Leagues.GetPlayerScore(), "", "");
        Assert.Equal(place, Season.PlayerStats.placement);
    }

    protected static DailyQuest Goals(string id, int goals) => new()
    {
        Id = id,
        Description = "Score {x} goals",
        RewardId = RewardIds.DailyMission1,
        progressionId = ProgressionIds.CustomProgression3,
        ProgressionCap = goals,
    };

    protected static void Draw(params DailyQuest[] quests)
    {
        // The pool is replaced before the reset, which draws from it; called with no quests, this
        // leaves an empty set.
        GameWrapper.Instance.DailyQuestsConfig.DailyQuests = [.. quests];
        Quests.DebugReset();
    }

    protected static void Score(int goals) => Counters.UpdateProgression(ProgressionIds.CustomProgression3, goals, "Game", "MatchEnd");
}
