// A quest of the current set: its definition, then its counter's value at the draw and whether it has been claimed.
// The save file spells out these pairs, so they keep their shape and get readable names here.
global using DrawnQuest =
    System.Collections.Generic.KeyValuePair<Quarnell.Blocks.Meta.DailyQuest, System.Collections.Generic.KeyValuePair<int, bool>>;

using static Quarnell.Blocks.Meta.DailyQuestManager;

namespace Quarnell.Blocks.Meta;

internal static class DrawnQuestMembers
{
    extension(DrawnQuest drawn)
    {
        public DailyQuest Quest => drawn.Key;

        public int StartValue => drawn.Value.Key;

        public bool IsClaimed => drawn.Value.Value;

        /// <summary>How far the quest's counter has risen since the draw.</summary>
        public int Progress => ProgressionManager.Instance.GetCurrentProgression(drawn.Quest.progressionId) - drawn.StartValue;

        public DailyQuestRewardStatus Status =>
            drawn.IsClaimed ? DailyQuestRewardStatus.Claimed
            : drawn.Progress >= drawn.Quest.ProgressionCap ? DailyQuestRewardStatus.Claimable
            : DailyQuestRewardStatus.Unclaimable;

        public DrawnQuest AsClaimed() => new(drawn.Quest, new(drawn.StartValue, true));
    }
}
