namespace Quarnell.Blocks.Popups;

/// <summary>Decides which popup shows: the top of the stack, or with an empty stack the head of the queue.</summary>
public sealed class PopupManager : GenericSingleton<PopupManager>
{
    /// <summary>The test screen's templates.</summary>
    internal SceneObject? PopupPrefab, PopupStackablePrefab;

    /// <summary>A stackable popup hides the one that it covers.</summary>
    internal bool ShowOnlyActivePopup = true;

    private readonly List<Popup> _queue = [];
    private readonly List<Popup> _stack = [];
    private Popup? _active;

    public static event Action? OnInitializeCompleted;

    public Canvas Canvas { get; internal set; } = null!;

    /// <summary>The queueable popups, starting with the one that shows or is next to.</summary>
    public IReadOnlyList<Popup> PopupQueue => _queue;

    /// <summary>The stackable popups, from the bottom up.</summary>
    public IReadOnlyList<Popup> PopupStack => _stack;

    public Popup? GetActivePopup() => _active is { IsDoomed: false } ? _active : null;

    /// <summary>Makes a popup from a template. Null when there is no template, or it is not that of a popup.</summary>
    public Popup? ShowPopup(SceneObject? popupPrefab, bool isStackable)
    {
        if (popupPrefab?.Find<Popup>() is null) return null;
        if (isStackable && ShowOnlyActivePopup) GetActivePopup()?.Hide();

        // It takes its place before it wakes, so one that opens or closes a popup on waking finds things in order.
        var popup = popupPrefab.Copy().Inactive().Get<Popup>();
        popup.Type = isStackable ? Popup.TYPE.STACKABLE : Popup.TYPE.QUEUABLE;
        popup.Object.SetParent(Canvas.Object);
        popup.Transform.LocalPosition = Vector3.Zero;
        popup.Initialize();
        (isStackable ? _stack : _queue).Add(popup);
        ShowWhatIsDue();
        if (popup != _active) WakeUnseen(popup);
        return popup;
    }

    protected override void Initialize()
    {
        base.Initialize();
        OnInitializeCompleted?.Invoke();
    }

    protected override void WhenEnabled() => Popup.OnPopupClosed += OnPopupClosed;

    protected override void WhenDisabled() => Popup.OnPopupClosed -= OnPopupClosed;

    // A popup whose object is destroyed from outside never says that it has closed.
    protected override void LateInFrame()
    {
        if (_active is { IsDoomed: true }) ShowWhatIsDue();
    }

    /// <summary>Its opener fills it at once, and may count on its components having been created.</summary>
    private static void WakeUnseen(Popup popup)
    {
        popup.Object.SetActive(true);
        popup.Object.SetActive(false);
    }

    private void OnPopupClosed(Popup popup) => ShowWhatIsDue();

    private void ShowWhatIsDue()
    {
        _stack.RemoveAll(static popup => popup.IsDoomed);
        _queue.RemoveAll(static popup => popup.IsDoomed);
        var due = _stack.LastOrDefault() ?? _queue.FirstOrDefault();
        if (due == _active) return;
        _active = due;
        due?.Show();
    }
}
