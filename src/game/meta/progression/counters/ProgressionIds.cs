namespace Quarnell.Blocks.Meta;

/// <summary>The lifetime counters. Only those with a remark are moved by the game, so only those can carry a quest.</summary>
public enum ProgressionIds
{
    None = 0,
    PlayerMaxXp = 1,
    PlayerMaxLevel = 2,

    /// <summary>Stages left behind.</summary>
    StagesUnlocked = 3,
    DailyQuestsDone = 4,
    AnyRewardChestsOpened = 5,

    /// <summary>Common shard packs granted.</summary>
    CommonRewardChestsOpened = 6,

    /// <summary>Rare shard packs granted.</summary>
    RareRewardChestsOpened = 7,

    /// <summary>Legendary shard packs granted.</summary>
    LegendaryChestsOpened = 8,

    /// <summary>Character levels gained, unlocks included.</summary>
    ItemsUpgraded = 9,

    /// <summary>One-player matches won.</summary>
    CustomProgression1 = 1001,

    /// <summary>One-player matches played.</summary>
    CustomProgression2 = 1002,

    /// <summary>Goals scored in one-player matches.</summary>
    CustomProgression3 = 1003,
    CustomProgression4 = 1004,
    CustomProgression5 = 1005,
    CustomProgression6 = 1006,
    CustomProgression7 = 1007,
    CustomProgression8 = 1008,
    CustomProgression9 = 1009,
    CustomProgression10 = 1010,
}
