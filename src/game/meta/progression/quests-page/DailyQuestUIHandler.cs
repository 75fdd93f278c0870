/*
 * Shows one drawn quest. Setup takes the definition, the progress since the draw and the status,
 * and derives the button, texts, fill bar and reward preview from them. The icon comes separately:
 * ShowQuestIcon is started without being awaited, so the rest of the row is filled in without
 * waiting for it. Clicks lead to the quest's menu or to the manager's ClaimQuest, and the row does
 * not redraw itself afterwards.
 */
using static Quarnell.Blocks.Meta.DailyQuestManager;

namespace Quarnell.Blocks.Meta;

/// <summary>One row of the quests page. A row is set up once; the page makes a new one for every change.</summary>
public sealed class DailyQuestUIHandler : Component
{
    internal SceneObject _go = null!;
    internal SceneObject _claim = null!;
    internal SceneObject _claimed = null!;
    internal Button _buttonClaim = null!;
    internal Button _buttonGo = null!;
    internal Label _description = null!;
    internal Label _progressText = null!;
    internal Image _progressFillbar = null!;
    internal Image _questIcon = null!;
    internal SceneObject _activeBackground = null!;
    internal SceneObject _inactiveBackground = null!;
    internal SceneObject[] _activeDividers = [];
    internal SceneObject[] _inactiveDividers = [];
    internal DailyQuestRewardUIHandler _rewardUIHandler = null!;

    private string? _questId = "";

    public void Setup(DailyQuest quest, int currentProgression, DailyQuestRewardStatus status)
    {
        _questId = quest.Id;
        ShowButton(quest, status);

        int cap = quest.ProgressionCap;
        // Progress can run past the cap, so 7 of 5 shows as 5/5; a claimed quest shows as full
        // whatever its counter says.
        int done = status == DailyQuestRewardStatus.Claimed ? cap : Math.Min(currentProgression, cap);
        _description.Text = quest.Description?.Replace("{x}", $"{cap}") ?? "";
        _progressText.Text = $"{done}/{cap}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0. A
        // 0/0 quest takes the first branch and counts as full.
        _progressFillbar.Fill = done >= cap ? 1 : (float)done / cap;

        _rewardUIHandler.Setup(quest.RewardId);
        ShowQuestIcon(quest.progressionId).Forget();
    }

    public void ToggleActiveBackground(bool active)
    {
        foreach (SceneObject piece in _activeDividers.Append(_activeBackground)) piece.SetActive(active);
        foreach (SceneObject piece in _inactiveDividers.Append(_inactiveBackground)) piece.SetActive(!active);
    }

    private void ShowButton(DailyQuest quest, DailyQuestRewardStatus status)
    {
        bool underWay = status == DailyQuestRewardStatus.Unclaimable;
        bool claimable = status == DailyQuestRewardStatus.Claimable;
        _go.SetActive(underWay);
        _claim.SetActive(claimable);
        _claimed.SetActive(!underWay && !claimable);
        ToggleActiveBackground(underWay || claimable);

        // Listeners are added and not removed here, so a second Setup on the same row could make
        // one click act twice.
        if (underWay) _buttonGo.Clicked.AddListener(() => MenuHandler.GoToMenu(quest.GoMenu));
        if (claimable) _buttonClaim.Clicked.AddListener(() => DailyQuestManager.Instance.ClaimQuest(_questId, "UI", "Claim"));
    }

    private async Task ShowQuestIcon(ProgressionIds counter)
    {
        Sprite? icon = await GameWrapper.Instance.GetDailyQuestIconAsync(counter);
        // The row may have been destroyed during the await, so the image is checked before it is
        // touched.
        if (!_questIcon.IsAlive()) StaticWrite.WriteToFile($"Broken Async - Quest Quest Icon Sprite Null for {counter}", "Async.txt");
        else if (icon is null) StaticWrite.WriteToFile("Broken Async - Quest Quest Icon Null", "Async.txt");
        else _questIcon.Sprite = icon;
    }
}
