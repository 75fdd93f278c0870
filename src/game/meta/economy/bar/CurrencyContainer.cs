/*
 * Shows one balance or profile value as a bar or a plain number. When enabled, it reads the value
 * and its maximum from the managers, subscribes to the visuals event of its kind and draws without
 * animation. After that, a released update goes through ValueChanged into the CurrentValue setter,
 * which redraws, pulses and announces the difference. The active and visible flags together decide
 * whether a change is animated and whether the icon is loaded.
 */
using static Quarnell.Blocks.Meta.CurrencyBarHandler;

namespace Quarnell.Blocks.Meta;

/// <summary>
/// One slot of the currency bar. It reads the true balance when it is enabled; after that it moves only
/// when a deferred update of its kind is released.
/// </summary>
public sealed class CurrencyContainer : Component
{
    internal CurrencyBarCurrencyIds _currencyId;
    internal Image? _icon;
    internal bool _showBuyMoreIcon;
    internal Image? _buyMoreIcon;
    internal FillBar _fillBar = null!;
    internal NumberAnimator _numberAnimator = null!;
    internal Label? _iconText;
    internal ScalePulse? _numberPulser;
    internal PopupOpener? _energyPopupOpener;
    internal PopupOpener? _trophiesPopupOpener;
    internal PopupOpener? _playerLevelPopupOpener;

    private bool _isActive = true;
    private bool _isVisible = true;
    /// <summary>
    /// Stays at -1 until a value is read; InitValues keeps the old number when the ledger has no
    /// entry for the currency.
    /// </summary>
    private int _currentValue = -1;
    /// <summary>
    /// Set together with the sprite, so that later changes of the two flags do not load it again.
    /// </summary>
    private bool _iconLoaded;

    /// <summary>The kind of slot, its new value, and the difference.</summary>
    public static event Action<CurrencyBarCurrencyIds, int, int>? CurrencyContainerCurrencyChanged;
    public static event Action<CurrencyBarCurrencyIds, bool>? CurrencyContainerActivationChanged;
    public static event Action<CurrencyBarCurrencyIds, bool>? CurrencyContainerVisibilityChanged;

    public CurrencyBarCurrencyIds CurrencyId => _currencyId;

    /// <summary>The ledger's currency behind this slot; none for the slots of the profile.</summary>
    public CurrencyIds Currency => _currencyId switch
    {
        CurrencyBarCurrencyIds.Coins => CurrencyIds.Coin,
        CurrencyBarCurrencyIds.Gems => CurrencyIds.Gem,
        CurrencyBarCurrencyIds.Energy => CurrencyIds.Energy,
        _ => CurrencyIds.None,
    };

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            CurrencyContainerActivationChanged?.Invoke(_currencyId, value);
            // Loading does nothing unless the slot is both active and visible. Both setters
            // therefore call it, and whichever flag turns true last starts the load.
            LoadIconAsync().Forget();
        }
    }

    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            CurrencyContainerVisibilityChanged?.Invoke(_currencyId, value);
            LoadIconAsync().Forget();
        }
    }

    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            // Kept before the overwrite because listeners also get the difference: going from 120
            // to 150 announces 150 and 30. The event is raised even when the slot is not on show;
            // only the animation and the pulse depend on that.
            int old = _currentValue;
            _currentValue = value;
            Display(animated: IsOnShow);
            if (IsOnShow) _numberPulser?.DoPulse();
            CurrencyContainerCurrencyChanged?.Invoke(_currencyId, value, value - old);
        }
    }

    /// <summary>With a maximum the slot is a bar; without, a plain number.</summary>
    public int? MaxValue { get; set; }

    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    private bool IsOnShow => _isActive && _isVisible;

    private bool ShowsMaxLevel => _currencyId == CurrencyBarCurrencyIds.PlayerLevel && Profile.IsMaxLevel();

    public void SetIconText(string text) => _iconText?.Text = text;

    /// <summary>Reads the value and its maximum from where they are kept.</summary>
    public void InitValues()
    {
        // At the top level the bar is simply full and reads "Max". The value and the maximum are
        // left as they were, so nothing may call Display afterwards, or it would draw over this
        // text.
        if (ShowsMaxLevel)
        {
            _fillBar.SetValues(1, "Max");
            return;
        }

        (int? value, MaxValue) = _currencyId switch
        {
            CurrencyBarCurrencyIds.PlayerLevel => (Profile.GetPlayerExperience(), Profile.GetPlayerExperienceLevelCap()),
            CurrencyBarCurrencyIds.Trophies => (Profile.GetTrophyCount(), null),
            _ => (CurrencyManager.Instance.GetCurrencyAmount(Currency), CurrencyManager.Instance.GetCurrencyMaxValue(Currency)),
        };
        // Writes the field and not the property, so that the first reading is not animated, pulsed
        // or announced as a change.
        _currentValue = value ?? _currentValue;
    }

    public async Task LoadIconAsync()
    {
        if (!IsOnShow || _iconLoaded) return;

        var sprite = await (_currencyId switch
        {
            CurrencyBarCurrencyIds.PlayerLevel => GameWrapper.Instance.GetPlayerProfileIconAsync(PlayerProfileId.PlayerLevel),
            CurrencyBarCurrencyIds.Trophies => GameWrapper.Instance.GetPlayerProfileIconAsync(PlayerProfileId.Trophy),
            _ => GameWrapper.Instance.GetCurrencyIconAsync(Currency),
        });
        // The image may have been destroyed during the wait, so it is checked only now. If it is
        // gone, _iconLoaded stays false.
        if (_icon.IsAlive()) (_icon.KeepAspect, _icon.Sprite, _icon.Enabled, _iconLoaded) = (true, sprite, true, true);
    }

    public void OnCurrencyContainerClicked()
    {
        var opener = _currencyId switch
        {
            CurrencyBarCurrencyIds.PlayerLevel => _playerLevelPopupOpener,
            CurrencyBarCurrencyIds.Trophies => _trophiesPopupOpener,
            CurrencyBarCurrencyIds.Energy => _energyPopupOpener,
            _ => null,
        };

        // Coins and gems lead to their shop tab without asking for the unlock. The other kinds
        // open their popup only once the shop is unlocked, and a missing opener is ignored.
        if (_currencyId == CurrencyBarCurrencyIds.Coins) ShopUIHandler.Open(ShopUIHandler.Tabs.Coins);
        else if (_currencyId == CurrencyBarCurrencyIds.Gems) ShopUIHandler.Open(ShopUIHandler.Tabs.Gems);
        else if (ShopIsUnlocked()) opener?.OpenPopupNoReturn();
    }

    protected override void WhenEnabled()
    {
        // The values come from the ledger, so before it is initialized the slot neither draws nor
        // subscribes; the next time it is enabled it tries again.
        if (!CurrencyManager.IsInitialized) return;

        LoadIconAsync().Forget();
        InitValues();
        _buyMoreIcon?.Enabled = _showBuyMoreIcon;

        // Each kind subscribes only to the events that carry its own value. The level slot needs
        // two, because the level text and the experience bar are updated separately.
        if (_currencyId == CurrencyBarCurrencyIds.PlayerLevel)
        {
            ShowPlayerLevel();
            PlayerProfileManager.OnPlayerXpChangedVisuals += PlayerExpChanged;
            PlayerProfileManager.OnPlayerLevelUpdatedVisual += PlayerLevelChanged;
        }
        else if (_currencyId == CurrencyBarCurrencyIds.Trophies)
        {
            PlayerProfileManager.OnTrophiesUpdatedVisuals += ValueChanged;
        }
        else
        {
            CurrencyManager.OnCurrencyUpdatedVisuals += CurrentValueChanged;
        }

        if (!ShowsMaxLevel) Display(animated: false);
    }

    protected override void WhenDisabled()
    {
        // All four are removed without asking for the kind, since removing a handler that was
        // never added has no effect.
        PlayerProfileManager.OnPlayerXpChangedVisuals -= PlayerExpChanged;
        PlayerProfileManager.OnPlayerLevelUpdatedVisual -= PlayerLevelChanged;
        PlayerProfileManager.OnTrophiesUpdatedVisuals -= ValueChanged;
        CurrencyManager.OnCurrencyUpdatedVisuals -= CurrentValueChanged;
    }

    /// <summary>The slots' popups open along with the shop, so that none of them interrupts the tutorial.</summary>
    private static bool ShopIsUnlocked() =>
        GameWrapper.Instance.MenuConfig.GetMenuAccess(MenuIds.Shop) is { inUse: true } shop
        && Profile.GetPlayerLevel() >= shop.unlockLevelRequirement
        && TutorialManager.Instance.GetTutorialStage() >= shop.tutorialStateRequirement;

    /// <summary>
    /// The event reports changes of every currency, so each slot picks out its own. The setter
    /// works out the difference from what the slot last held, not from the change passed here.
    /// </summary>
    private void CurrentValueChanged(CurrencyIds currency, int afterChange, int change, int beforeChange, int? maxValue)
    {
        if (currency == Currency) ValueChanged(afterChange, beforeChange, maxValue);
    }

    /// <summary>
    /// A tuple assigns from left to right, so the new maximum is in place before the CurrentValue
    /// setter draws with it. Swapping the two would draw the new value against the old maximum.
    /// </summary>
    private void ValueChanged(int current, int old, int? maxValue) => (MaxValue, CurrentValue) = (maxValue, current);

    private void PlayerExpChanged(int current, int old, int cap)
    {
        if (ShowsMaxLevel) _fillBar.SetValues(1, "Max");
        else ValueChanged(current, old, cap);
    }

    /// <summary>
    /// Only the text of the level changes here; the bar follows with the experience update.
    /// </summary>
    private void PlayerLevelChanged(int current, int old) => ShowPlayerLevel();

    private void ShowPlayerLevel() => SetIconText(Profile.GetPlayerLevel().ToString());

    private void Display(bool animated)
    {
        // The object must be switched before Fill is called, because Fill animates only while it
        // is active in the hierarchy and otherwise jumps to the end.
        _fillBar.Object.SetActive(MaxValue is not null);
        if (MaxValue is { } max && animated) _fillBar.Fill(_currentValue, max);
        else if (MaxValue is { } total) _fillBar.SetFill(_currentValue, total);
        else if (animated) _numberAnimator.Animate(_currentValue);
        else _numberAnimator.SetNumber(_currentValue);
    }
}
