namespace Quarnell.Blocks.Popups;

/// <summary>
/// The root of a dialog. The popup manager shows and hides it; whoever is done with it calls <see cref="Destroy"/>.
/// </summary>
public class Popup : Component, IPopup
{
    internal Button? NegativeButton;
    internal Button? PositiveButton;
    internal bool _negativeButtonDestroys;
    internal bool _positiveButtonDestroys;

    private bool _answered;

    public enum TYPE
    {
        /// <summary>Waits until no other popup is showing.</summary>
        QUEUABLE,

        /// <summary>Shows at once, over the others.</summary>
        STACKABLE,
    }

    public static event Action<Popup>? OnPopupOpened;

    public static event Action<Popup>? OnPopupHidden;

    public static event Action<Popup>? OnPopupClosed;

    public TYPE Type { get; set; }

    public bool IsStackable => Type == TYPE.STACKABLE;

    public bool IsQueueable => Type == TYPE.QUEUABLE;

    public bool Initialized { get; private set; }

    /// <summary>When it was made, in milliseconds since 1970. Two popups may share that, so it tells none from another.</summary>
    public long Id { get; private set; }

    public Action? NegativeButtonAction { get; set; }

    public Action? PositiveButtonAction { get; set; }

    public Label? TitleLabel { get; internal set; }

    public virtual void Initialize()
    {
        if (Initialized) return;
        NegativeButton?.Clicked.AddListener(NegativeButtonClicked);
        PositiveButton?.Clicked.AddListener(PositiveButtonClicked);
        Id = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        Initialized = true;
    }

    public virtual void Show()
    {
        Initialize();
        Object.SetActive(true);
        OnPopupOpened?.Invoke(this);
    }

    public virtual void Hide()
    {
        OnPopupHidden?.Invoke(this);
        Object.SetActive(false);
    }

    /// <summary>Closes the popup, object and all. Closing it again does nothing.</summary>
    public new virtual void Destroy()
    {
        if (IsDoomed) return;
        Object.Destroy();
        OnPopupClosed?.Invoke(this);
    }

    public virtual void NegativeButtonClicked() => Answer(NegativeButtonAction, _negativeButtonDestroys);

    public virtual void PositiveButtonClicked() => Answer(PositiveButtonAction, _positiveButtonDestroys);

    protected override void WhenCreated() => Initialize();

    /// <summary>A popup is answered once: after that, neither button calls anything that was added to it at run time.</summary>
    private void Answer(Action? action, bool closes)
    {
        if (_answered) return;
        _answered = true;
        action?.Invoke();
        if (closes) Destroy();
        NegativeButton?.Clicked.RemoveAllListeners();
        PositiveButton?.Clicked.RemoveAllListeners();
    }
}
