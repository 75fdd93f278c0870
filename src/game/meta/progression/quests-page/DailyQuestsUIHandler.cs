/*
 * Keeps the quest rows in step with the quest manager. Status changes and resets raise hasChanged,
 * and Setup starts the build routine unless one is running. The routine lowers the flag, refreshes
 * the chest, rebuilds the rows over several frames and repeats if the flag was raised meanwhile. A
 * status change under another menu only leaves the flag up, and OnMenuSoonToBeActive acts on it at
 * the next opening. The manager's events are static, so WhenDestroyed must remove what WhenStarted
 * added.
 */
using static Quarnell.Blocks.Meta.DailyQuestManager;

namespace Quarnell.Blocks.Meta;

/// <summary>The quests page. It is built when it is first asked for, and again only after something has changed.</summary>
public sealed class DailyQuestsUIHandler : Component
{
    internal DailyQuestUIHandler _dailyQuestTemplate = null!;
    internal DailyQuestBigRewardUIHandler _bigRewardUIHandler = null!;
    internal SceneObject _questParent = null!;

    private Routine? _settingUp;
    private bool initialSetupDone;
    private bool hasChanged;

    public static int Comparison(DrawnQuest x, DrawnQuest y) => string.CompareOrdinal(x.Quest.Id, y.Quest.Id);

    /// <summary>A request that arrives during a build is answered by another build, straight after it.</summary>
    public void Setup(string from, string fromId)
    {
        hasChanged = true;
        // A running build needs no second routine, since its loop tests hasChanged again after the
        // rows are done.
        if (_settingUp is not { IsRunning: true }) _settingUp = Run(BuildUntilUpToDate());
    }

    public void OnMenuSoonToBeActive(MenuIds menu)
    {
        if (menu != MenuIds.DailyQuests || (initialSetupDone && !hasChanged)) return;

        Setup("Menu", "Active");
        initialSetupDone = true;
    }

    public void DailyQuestUpdated(DailyQuest quest, DailyQuestRewardStatus status, string from, string fromId)
    {
        hasChanged = true;
        if (MenuHandler.ActiveMenu == MenuIds.DailyQuests) Setup("Menu", "Refresh");
    }

    protected override void WhenStarted()
    {
        DailyQuestManager.OnDailyQuestStatusChanged += DailyQuestUpdated;
        DailyQuestManager.OnDailyQuestsReset += Setup;
        MenuHandler.OnMenuSoonToBeActive += OnMenuSoonToBeActive;
    }

    protected override void WhenDestroyed()
    {
        DailyQuestManager.OnDailyQuestStatusChanged -= DailyQuestUpdated;
        DailyQuestManager.OnDailyQuestsReset -= Setup;
        MenuHandler.OnMenuSoonToBeActive -= OnMenuSoonToBeActive;
    }

    private static void FillSlice(UiRect row, int index, int slices)
    {
        row.Stretch();
        // Anchors count from the bottom while index counts from the top, hence the subtraction:
        // with 4 slices, row 0 spans 0.75 to 1 and row 3 spans 0 to 0.25.
        row.AnchorMin = new Vector2(0, 1 - (index + 1f) / slices);
        row.AnchorMax = new Vector2(1, 1 - (float)index / slices);
        row.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> BuildUntilUpToDate()
    {
        while (hasChanged)
        {
            // Lowered before the build, not after, or a change that arrives during it would be
            // wiped out unseen.
            hasChanged = false;
            _bigRewardUIHandler.Setup();
            yield return Wait.For(BuildRows());
        }
    }

    /// <summary>One row a frame, so that the page slides in without a hitch; they all appear together.</summary>
    private IEnumerator<Wait> BuildRows()
    {
        if (_questParent.Children.Count > 0)
        {
            _questParent.DestroyChildren();
            yield return Wait.NextFrame;
        }

        // GetDailyQuests returns the saved record's own list, so a copy is sorted to leave the
        // record's order alone.
        List<DrawnQuest> quests = [.. DailyQuestManager.Instance.GetDailyQuests()];
        quests.Sort(Comparison);
        foreach ((int index, DrawnQuest drawn) in quests.Index())
        {
            DailyQuestUIHandler row = _dailyQuestTemplate.Spawn(_questParent);
            row.Setup(drawn.Quest, drawn.Progress, DailyQuestManager.Instance.GetQuestStatus(drawn.Quest.Id));
            FillSlice(row.Rect, index, quests.Count);
            row.Object.SetActive(false);
            yield return Wait.NextFrame;
        }

        foreach (SceneObject row in _questParent.Children) row.SetActive(true);
    }
}
