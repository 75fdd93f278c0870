/*
 * Numbers the reward definitions in blocks a thousand apart, one block per source, so a block can
 * grow at its end without shifting another.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Names a reward definition.</summary>
public enum RewardIds
{
    None = 0,

    Iap1 = 1000, Iap2, Iap3, Iap4, Iap5,

    DailyMission1 = 2000, DailyMission2, DailyMission3, DailyMission4, DailyMission5, DailyMission6,
    DailyMission7, DailyMission8, DailyMission9, DailyMission10, DailyMission11, DailyMission12,

    MatchReward1 = 3000, MatchReward2, MatchReward3, MatchReward4, MatchReward5, MatchReward6, MatchReward7,
    MatchReward8, MatchReward9, MatchReward10,

    DailyMissionBigReward1 = 4000, DailyMissionBigReward2, DailyMissionBigReward3,

    /// <summary>
    /// Counts from zero, so PlayerLevel3 is 5003, whereas DailyMission3 is 2002.
    /// </summary>
    PlayerLevel0 = 5000, PlayerLevel1, PlayerLevel2, PlayerLevel3, PlayerLevel4, PlayerLevel5, PlayerLevel6,
    PlayerLevel7, PlayerLevel8, PlayerLevel9, PlayerLevel10,
}
