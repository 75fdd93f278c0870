namespace Quarnell.Blocks.Meta;

/// <summary>Developer buttons that each advance one of the current quests by a step.</summary>
public sealed class DebugAddProgress : Component
{
    public void OnClick(int idx)
    {
        List<DrawnQuest> quests = DailyQuestManager.Instance.GetDailyQuests();
        if (idx < 0 || idx >= quests.Count) return;

        ProgressionManager.Instance.UpdateProgression(quests[idx].Quest.progressionId, 1, "debug", "debug");
    }
}
