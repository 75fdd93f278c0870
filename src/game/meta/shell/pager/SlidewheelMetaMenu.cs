/*
 * Turns requests, swipes and toggles into one TargetPanel and moves the content towards it frame
 * by frame. Buttons, toggles, opened menus and finished swipes all end in GoToPanel, which refuses
 * unavailable pages and sets selected; SnapToTargetPanel then runs until CurrentPanel catches up.
 * WhenCreated must come before the set-up in WhenStarted, since it finds the scroll view, the
 * handler and the starting page. While Panels is empty, EachFrame does nothing and the latest
 * request waits.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// The menu's pager: a scroll view that always comes to rest on a page, and never on one that is unavailable.
/// This file chooses the page; the others lay the pages out, follow the pointer and edit the set.
/// </summary>
public sealed partial class SlidewheelMetaMenu : Component
{
    private const float InitDelay = 0.5f;

    /// <summary>A page counts as reached within this share of the viewport's width.</summary>
    private const float ArrivalRange = 0.1f;

    private ScrollView scrollRect = null!;
    private MenuHandler _menuHandler = null!;
    private PageCanvases _canvases = null!;
    private int startingPanel;
    private bool selected = true;
    private int? _requestedBeforeSetup;
    private Action<bool>[] _toggleListeners = [];

    public static event Action? OnInit;

    /// <summary>True once a pager has finished its set-up, for the rest of the run.</summary>
    public static bool Initialized { get; private set; }

    public UiRect Content => scrollRect.Content;
    public UiRect Viewport => scrollRect.Viewport;
    public int NumberOfPanels => Content.Object.Children.Count;

    /// <summary>The page last arrived at.</summary>
    public int CurrentPanel { get; set; }

    /// <summary>The page last chosen.</summary>
    public int TargetPanel { get; set; }

    public int NearestPanel { get; set; }
    public SceneObject[] Panels { get; set; } = [];
    public UiRect[] PanelsRT { get; set; } = [];
    public Toggle[] Toggles { get; set; } = [];

    public void GoToMenu(MenuIds id)
    {
        if (id != MenuIds.None && Object.ActiveInHierarchy) GoToPanel(_menuHandler.GetMenuIndex(id));
    }

    public void GoToPanel(int panelNumber)
    {
        if (Panels.Length == 0)
        {
            // Asked in the frame in which the menu was loaded: nobody is listening yet, and the set-up would undo it.
            _requestedBeforeSetup = panelNumber;
            return;
        }

        if (!_menuHandler.IsMenuAvailable(panelNumber)) return;
        _canvases.ShowAround(panelNumber, infinitelyScroll);
        selected = true;
        // Set before the toggles are refreshed: OnToggleChanged compares with it, and so ignores
        // the toggle that is switched on from here.
        TargetPanel = panelNumber;
        onPanelSelected.Invoke();
        onPanelBecomingActive.Invoke(panelNumber);
        RefreshToggles();
        // Leftover coasting would pull against the snap.
        if (hardSnap) scrollRect.Inertia = false;
    }

    public void GoToNextPanel()
    {
        var from = DetermineNearestPanel(includeUnavailable: false);
        // With five pages and from at 3, only page 4 lies ahead; endless scrolling tries 4, 0, 1
        // and 2.
        var ahead = (infinitelyScroll ? NumberOfPanels : NumberOfPanels - from) - 1;
        GoToFirstAvailable(Enumerable.Range(from + 1, Math.Max(ahead, 0)).Select(page => page % NumberOfPanels), from);
    }

    public void GoToPreviousPanel()
    {
        var from = DetermineNearestPanel(includeUnavailable: false);
        // Reversed so that the closest page is tried first: from 3 that is 2, 1, 0. From 0,
        // endless scrolling starts at the last page.
        GoToFirstAvailable(Enumerable.Range(0, from == 0 && infinitelyScroll ? NumberOfPanels : from).Reverse(), from);
    }

    /// <summary>The squared distance of each page from the centre; the largest float for one that is left out.</summary>
    public float[] GetPanelDistances(bool includeUnavailable) =>
    [
        .. PanelsRT.Select((_, page) =>
            includeUnavailable || _menuHandler.IsMenuAvailable(page) ? DisplacementFromCenter(page).LengthSquared() : float.MaxValue),
    ];

    public int DetermineNearestPanel(bool includeUnavailable)
    {
        var distances = GetPanelDistances(includeUnavailable);
        // A tie goes to the lower index, and a set without an available page gives 0. An empty set
        // keeps the former answer.
        if (distances.Length > 0) NearestPanel = Array.IndexOf(distances, distances.Min());
        return NearestPanel;
    }

    protected override void WhenCreated()
    {
        scrollRect = Get<ScrollView>();
        _menuHandler = Get<MenuHandler>();
        startingPanel = Math.Max(0, _menuHandler.GetMenuIndex(_menuHandler.StartingMenu));
        _canvases = new PageCanvases(Content.Object.Children);
        _canvases.ShowAround(startingPanel, infinitelyScroll);
    }

    protected override void WhenEnabled()
    {
        // Both events belong to their types, not to an instance, so a pager that stayed subscribed
        // would still be called while disabled.
        MenuHandler.OnOpenMenu += GoToMenu;
        MenuBase.MenuAvailabilityUpdated += OnMenuAvailabilityUpdated;
    }

    protected override void WhenDisabled()
    {
        MenuHandler.OnOpenMenu -= GoToMenu;
        MenuBase.MenuAvailabilityUpdated -= OnMenuAvailabilityUpdated;
    }

    protected override void WhenStarted() => ValidateAndSetUp();

    protected override void EachFrame()
    {
        if (Panels.Length == 0) return;
        if (_requestedBeforeSetup is { } requested)
        {
            _requestedBeforeSetup = null;
            GoToPanel(requested);
        }

        // This velocity was measured at the end of the last frame and includes the snapping, so
        // resting content costs no culling or wrapping.
        if (velocity != default) CullOccludedPages();
        SelectOrSnap();
        if (velocity != default) WrapPages();
        ApplyTransitionEffects();
        LimitGestures();
        MeasureVelocity();
    }

    private void ValidateAndSetUp()
    {
        if (!Validate()) throw new InvalidOperationException("Invalid configuration.");
        Panels = [.. Content.Object.Children];
        PanelsRT = [.. Panels.Select(page => page.Rect)];
        if (Panels.Length == 0) return;

        LayOut();
        CurrentPanel = TargetPanel = NearestPanel = startingPanel;
        ConnectControls();
        // Follows each set-up that has pages, so OnInit can be raised again after an edit.
        RunAfter(Wait.Seconds(InitDelay), DelayedInit);
    }

    private static void DelayedInit()
    {
        Initialized = true;
        OnInit?.Invoke();
    }

    private void ConnectControls()
    {
        // Set-up runs again after an edit; without the clearing, one click would turn the page
        // twice.
        previousButton?.Clicked.RemoveAllListeners();
        previousButton?.Clicked.AddListener(GoToPreviousPanel);
        nextButton?.Clicked.RemoveAllListeners();
        nextButton?.Clicked.AddListener(GoToNextPanel);

        // Comes before Toggles is replaced, and needs the very delegates that were added, which is
        // why _toggleListeners keeps them.
        foreach (var (toggle, listener) in Toggles.Zip(_toggleListeners)) toggle.Changed.RemoveListener(listener);
        Toggles = [.. pagination?.AllBelow<Toggle>() ?? []];
        RefreshToggles();
        _toggleListeners = [.. Toggles.Select((_, page) => (Action<bool>)(isOn => OnToggleChanged(page, isOn)))];
        foreach (var (toggle, listener) in Toggles.Zip(_toggleListeners)) toggle.Changed.AddListener(listener);
    }

    private void OnToggleChanged(int page, bool isOn)
    {
        if (isOn && toggleNavigation && page != TargetPanel) GoToPanel(page);
    }

    private void OnMenuAvailabilityUpdated(MenuIds menu) => RefreshToggles();

    private void RefreshToggles()
    {
        for (var page = 0; page < Toggles.Length; page++)
        {
            Toggles[page].IsOn = page == TargetPanel;
            Toggles[page].Interactable = page != TargetPanel && _menuHandler.IsMenuAvailable(page);
        }
    }

    /// <summary>
    /// When no page qualifies it goes to the page it came from, which makes the content snap back.
    /// </summary>
    private void GoToFirstAvailable(IEnumerable<int> pages, int otherwise) =>
        GoToPanel(pages.FirstOrDefault(_menuHandler.IsMenuAvailable, otherwise));

    private void SelectOrSnap()
    {
        if (selected)
        {
            // A press or a drag holds the snap back, unless swipe gestures are off.
            if (!swipeGestures || !(dragging || pressing)) SnapToTargetPanel();
        }
        else if (!dragging && (thresholdSnappingSpeed == -1 || scrollRect.Velocity.Length() <= thresholdSnappingSpeed))
        {
            SelectTargetPanel();
        }
    }

    private void SelectTargetPanel()
    {
        var nearest = DetermineNearestPanel(includeUnavailable: false);
        var displacement = DisplacementFromCenter(nearest)[releaseDirection is Direction.Left or Direction.Right ? 0 : 1];
        var isSwipe = snapTarget != SnapTarget.Nearest && releaseSpeed > minimumSwipeSpeed;
        // In the automatic layout, moving Left or Down brings in higher indexes. With Next, a
        // swipe to the left therefore asks for the next page; with Previous the test flips, and
        // the same swipe asks for the one before.
        var asksForNext = releaseDirection is Direction.Left or Direction.Down == (snapTarget == SnapTarget.Next);

        // After a swipe to the left with Next, a nearest page at -150 has passed the centre, so
        // the pager goes on. At 150 that page is still coming in and is itself the goal; going on
        // would skip it.
        if (isSwipe && asksForNext && displacement < 0) GoToNextPanel();
        else if (isSwipe && !asksForNext && displacement > 0) GoToPreviousPanel();
        else GoToPanel(nearest);
    }

    private void SnapToTargetPanel()
    {
        Vector2 from = Content.AnchoredPosition, to = ContentPositionFor(TargetPanel);
        // Each frame covers a share of what is left: 0.02 seconds at speed 10 moves 60 of 300
        // units. Such steps only creep closer, hence the jump to the exact place below 0.05.
        Content.AnchoredPosition = Vector2.Distance(from, to) < 0.05f ? to : Maths.Lerp(from, to, FrameTime * snappingSpeed);
        if (CurrentPanel == TargetPanel) return;

        // In a viewport 400 wide the page is reached below 40 units; until then onPanelChanging is
        // raised in each frame.
        if (DisplacementFromCenter(TargetPanel).Length() >= Viewport.Size.X * ArrivalRange)
        {
            onPanelChanging.Invoke();
            return;
        }

        // Set before the signals, so that their listeners read the new page.
        CurrentPanel = TargetPanel;
        onPanelChanged.Invoke();
        onPanelBecameActive.Invoke(CurrentPanel);
    }
}
