namespace Quarnell.Blocks.Meta;

/// <summary>A goal: raise one lifetime counter by so much before the set is drawn again.</summary>
public sealed class DailyQuest
{
    /// <summary>The page sorts by it and claims by it.</summary>
    public string? Id;

    /// <summary>"{x}" stands for <see cref="ProgressionCap"/>.</summary>
    public string? Description;
    public RewardIds RewardId;
    public ProgressionIds progressionId;
    public int ProgressionCap;

    /// <summary>The page on which the quest can be advanced.</summary>
    public MenuIds GoMenu = MenuIds.Main;

    public void CopyTo(DailyQuest copy)
    {
        copy.Id = Id;
        copy.Description = Description;
        copy.RewardId = RewardId;
        copy.progressionId = progressionId;
        copy.ProgressionCap = ProgressionCap;
        copy.GoMenu = GoMenu;
    }
}
