namespace Quarnell.Blocks.Meta;

/// <summary>One page of the menu. It decides whether it may be shown, and wears a lock screen while it may not.</summary>
public sealed class MenuBase : Component
{
    internal MenuIds menuId;
    internal SceneObject lockScreen = null!;

    private bool? _forcedAvailability;

    public static event Action<MenuIds>? MenuAvailabilityUpdated;

    public MenuIds MenuId => menuId;

    /// <summary>Reading it brings the lock screen up to date. Once it has been written, the access rules no longer count.</summary>
    public bool IsAvailable
    {
        get
        {
            if (_forcedAvailability is { } forced) return forced;
            var admitted = Access?.Admits(PlayerProfileManager.Instance.GetPlayerLevel(), TutorialManager.Instance.GetTutorialStage());
            ShowLockScreen(admitted != true);
            return admitted == true;
        }
        set
        {
            _forcedAvailability = value;
            MenuAvailabilityUpdated?.Invoke(menuId);
        }
    }

    private MenuAccessInfo? Access => GameWrapper.Instance.MenuConfig.GetMenuAccess(menuId);

    protected override void WhenStarted()
    {
        TutorialManager.OnTutorialChanged += OnTutorialUpdated;
        MenuHandler.OnMenuAvailabilityChanged += UpdateAvailability;
        if (!IsAvailable) ShowLockScreen(true);
    }

    protected override void WhenDestroyed()
    {
        TutorialManager.OnTutorialChanged -= OnTutorialUpdated;
        MenuHandler.OnMenuAvailabilityChanged -= UpdateAvailability;
    }

    private void ShowLockScreen(bool locked)
    {
        if (locked) lockScreen.SiblingIndex = int.MaxValue;
        lockScreen.SetActive(locked);
    }

    private void OnTutorialUpdated(TutorialStepIds current, TutorialStepIds old, string from, string fromId)
    {
        var justReached = Access?.tutorialStateRequirement == TutorialManager.Instance.GetTutorialStage();
        if (justReached && _forcedAvailability is null) MenuAvailabilityUpdated?.Invoke(menuId);
    }

    private void UpdateAvailability(MenuIds menu, bool availability)
    {
        if (menu == menuId) IsAvailable = availability;
    }
}
