namespace Quarnell.Blocks.Meta;

/// <summary>The saved set of quests. It holds whole definitions, so that an update of the pool changes no running quest.</summary>
public sealed class DailyQuestsDataObject : ISaveRecord
{
    public string DailyQuestStartTime { get; set; } = SavedTime.ToText(DateTime.MinValue);
    public RewardIds BigReward { get; set; }
    public bool BigRewardClaimed { get; set; }

    /// <summary>In the player's lifetime. It picks the next big reward.</summary>
    public int BigRewardsClaimed { get; set; }
    public List<DrawnQuest> CurrentQuests { get; set; } = [];

    public bool IsUsable() =>
        SavedTime.IsValid(DailyQuestStartTime) && BigRewardsClaimed >= 0 && CurrentQuests.TrueForAll(drawn => drawn.Quest is not null);
}
