/*
 * Walks the game's own configuration and fails when an entry would leave the player with nothing,
 * such as a quest on an unlisted counter, an empty reward or a missing icon. The constructor
 * starts the managers for each test, which then reads whole lists through GameWrapper, so a newly
 * added entry is checked without a change here.
 */
namespace Tumblewick.Tests.Progression;

public sealed class ProgressionContentTests : ProgressionTest
{
    /// <summary>
    /// An allow list: a quest tied to a counter outside it fails the first test, so a new kind of
    /// quest needs its counter added here.
    /// </summary>
    private static readonly ProgressionIds[] CountersThatKeepMoving =
    [
        ProgressionIds.CustomProgression1, ProgressionIds.CustomProgression2, ProgressionIds.CustomProgression3,
        ProgressionIds.ItemsUpgraded, ProgressionIds.CommonRewardChestsOpened, ProgressionIds.RareRewardChestsOpened,
        ProgressionIds.LegendaryChestsOpened,
    ];

    private static GameWrapper Config => GameWrapper.Instance;

    public ProgressionContentTests() => Game.StartManagers();

    [Fact]
    public void Every_quest_can_be_finished_has_an_icon_and_shows_what_it_pays()
    {
        List<DailyQuest> pool = Config.DailyQuestsConfig.DailyQuests;
        Assert.Distinct(pool.Select(quest => quest.Id));
        Assert.All(pool, quest =>
        {
            Assert.Contains(quest.progressionId, CountersThatKeepMoving);
            Assert.NotNull(Game.Await(Config.GetDailyQuestIconAsync(quest.progressionId)));
            Assert.NotEmpty(Config.GetRewardConfig(quest.RewardId)!.GetCurrencies());
        });
    }

    [Fact]
    public void Every_level_and_every_finished_set_pays_something()
    {
        // The first two entries of the level list are skipped, so those two may carry an empty
        // reward.
        var rewards = Config.PlayerProfileConfig.levels.Skip(2).Select(level => level.rewardId)
            .Concat(Config.DailyQuestsConfig.BigRewards);
        Assert.All(rewards, reward => Assert.False(Config.GetRewardConfig(reward)!.IsEmpty()));
    }

    [Fact]
    public void Every_nationality_has_its_own_flag_and_names() => Assert.All(Enum.GetValues<Nationalities>(), nationality =>
    {
        Assert.NotNull(Game.Await(Config.GetFlagIconAsync(nationality)));
        // A row with the right nationality but an empty list of names does not count.
        Assert.Contains(Config.NameGeneratorWrapper.namesByCountry, row => row.nationality == nationality && row.names.Length > 0);
    });
}
