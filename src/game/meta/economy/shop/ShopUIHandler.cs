/*
 * Builds the shop's buttons once the store is ready and passes their clicks to the purchase
 * manager. Init sorts the purchases, gives each a button in the group that its first payout picks,
 * and then lays out the groups. With the tab bar, clicks on tabs end in SelectTab, which shows one
 * group and sets _activeTab and targetTab to the same value. In portrait, enabling the page turns
 * on all the areas and hooks up no tab events.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The shop page: the catalogue as buttons, in a group each for packs, coins and gems.</summary>
public sealed class ShopUIHandler : Component
{
    /// <summary>The tab that the shop opens on. It outlives the page.</summary>
    public static Tabs targetTab;

    /// <summary>Shows all three groups at once, without the tab bar.</summary>
    internal bool _portrait = true;
    internal SceneObject _tabs = null!;
    internal ShopGroup _packs = null!;
    internal ShopGroup _coins = null!;
    internal ShopGroup _gems = null!;

    /// <summary>
    /// The tab selected last. When it differs from the static targetTab, Open has asked for another
    /// tab since.
    /// </summary>
    private Tabs _activeTab;

    public enum Tabs { Packs, Coins, Gems }

    /// <summary>
    /// The order has to match Tabs, because SelectTab uses the enum value as an index. Each call
    /// makes a new array of the same groups, so comparing them by reference still works.
    /// </summary>
    private ShopGroup[] Groups => [_packs, _coins, _gems];

    /// <summary>Sends the player to one tab of the shop.</summary>
    public static void Open(Tabs tab)
    {
        // Set before the menu changes, because the page reads it while it is being opened.
        targetTab = tab;
        MenuHandler.GoToMenu(MenuIds.Shop);
    }

    /// <summary>Sorts in place: the cheapest first, whatever its currency, and real money last.</summary>
    public static void OrderPurchases(List<Purchase> purchases)
    {
        // Tuples compare from left to right and false sorts before true: missing entries go last,
        // real money just before them, and the price decides the rest. Prices of 50 coins, 20 gems
        // and 1 in real money come out as 20, 50, 1. The array is complete before the list is
        // cleared, since the query reads that same list.
        Purchase[] ordered =
            [.. purchases.OrderBy(entry => (entry is null, entry?.CurrencyType == CurrencyIds.Hard, entry?.PriceInt))];
        purchases.Clear();
        purchases.AddRange(ordered);
    }

    public void SelectTab(Tabs tab)
    {
        if (Enum.IsDefined(tab))
        {
            foreach (var group in Groups) group.Show(group == Groups[(int)tab]);
        }
        _activeTab = targetTab = tab;
        RefreshNotificationBadgesOnTabs();
    }

    public void RefreshNotificationBadgesOnTabs()
    {
        foreach (var group in Groups) group.RefreshBadge();
    }

    public void OnClickIAP(Purchase p) =>
        IapManager.Instance.Buy(p, ignoreSoftCurrencyCost: false, "Shop", p.CurrencyType.ToString());

    /// <summary>
    /// The button records the claim time before it calls this, so the badges are worked out after
    /// the claim.
    /// </summary>
    public void OnClickFreeIAP(Purchase p)
    {
        IapManager.Instance.Buy(p, ignoreSoftCurrencyCost: true, "Shop", "Free");
        RefreshNotificationBadgesOnTabs();
    }

    protected override void WhenEnabled()
    {
        _tabs.SetActive(!_portrait);
        if (_portrait)
        {
            foreach (var group in Groups) group.Area.Content.SetActive(true);
            return;
        }
        SetEvents(true);
        SelectTab(targetTab);
    }

    protected override void WhenStarted()
    {
        // The store may have finished before this page starts, in which case waiting for the event
        // could leave the shop empty.
        if (IapManager.StoreIsInitialized) Init();
        else IapManager.OnInitializeCompleted += Init;
    }

    protected override void WhenDisabled() => SetEvents(false);

    protected override void WhenDestroyed()
    {
        // These events are static and would otherwise keep calling a destroyed page.
        IapManager.OnInitializeCompleted -= Init;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecameActive;
    }

    private static string PriceText(Purchase purchase)
    {
        // Real money takes the store's localised text, or "Error" when the product is not found.
        // Other currencies give null here and so fall through to the catalogue price, as does an
        // empty store text. That price is shown without decimals, so 250 reads "250".
        string? price = purchase.CurrencyType != CurrencyIds.Hard ? null
            : IapManager.Instance.GetProduct(purchase) is { } product ? product.LocalisedPriceText
            : "Error";
        return string.IsNullOrEmpty(price) ? purchase.Price.ToString("F0") : price;
    }

    private void Init()
    {
        // Unsubscribing first keeps a second event from building all the buttons again.
        IapManager.OnInitializeCompleted -= Init;
        InitializeIAPButtons();
        MenuHandler.OnMenuSoonToBeActive += MenuBecameActive;
    }

    private void SetEvents(bool set)
    {
        // Removing a handler that is not there does nothing, so this is harmless on a first call,
        // and enabling twice still leaves one handler on each tab.
        _packs.Tab.OnClicked -= OnClickPackTab;
        _coins.Tab.OnClicked -= OnClickCoinTab;
        _gems.Tab.OnClicked -= OnClickGemTab;
        if (!set) return;

        _packs.Tab.OnClicked += OnClickPackTab;
        _coins.Tab.OnClicked += OnClickCoinTab;
        _gems.Tab.OnClicked += OnClickGemTab;
    }

    private void OnClickPackTab() => SelectTab(Tabs.Packs);

    private void OnClickCoinTab() => SelectTab(Tabs.Coins);

    private void OnClickGemTab() => SelectTab(Tabs.Gems);

    private void MenuBecameActive(MenuIds menu)
    {
        if (menu != MenuIds.Shop) return;

        if (_activeTab != targetTab) SelectTab(targetTab);
        RefreshNotificationBadgesOnTabs();
    }

    private void InitializeIAPButtons()
    {
        var purchases = IapManager.Instance.Purchases ?? [];
        OrderPurchases(purchases);
        foreach (var purchase in purchases) InitializeIAPButton(purchase);
        foreach (var group in Groups) group.LayOutButtons();
    }

    private void InitializeIAPButton(Purchase purchase)
    {
        // The pattern fails on null as well as on an empty list. Only the first payout counts,
        // both for the group and for the amount on the button.
        if (purchase.Payouts is not [var first, ..] || GroupFor(first) is not { } group)
        {
            Log.Warning($"The shop has no tab for {purchase.Id}");
            return;
        }

        var button = group.AddButton(purchase.Id);
        button.Setup(
            purchase.Id, "IAP Button", PriceText(purchase), $"x{first.Quantity:F0}", purchase.KnownId, group.ButtonBackground,
            () => OnClickIAP(purchase), () => OnClickFreeIAP(purchase), purchase.CurrencyType);
        if (!GameWrapper.Instance.FreePackConfig.TryGetFreePackInfo(purchase.KnownId, out var freePack)) return;

        button.Object.SetActive(true);
        button.AdditionalFreeItemSetup(freePack);
        if (purchase.KnownId != IAPIds.none) group.FreePacks.Add(freePack);
    }

    /// <summary>
    /// Whatever is not a currency goes to the packs. A currency without a tab, such as energy,
    /// gives null, and the caller then skips the entry with a warning.
    /// </summary>
    private ShopGroup? GroupFor(PayoutDefinition payout) =>
        (payout.Type == PayoutType.Currency ? IAPPayoutHelper.StringToPayout(payout.Subtype) : IAPPayout.Pack) switch
        {
            IAPPayout.Pack => _packs,
            IAPPayout.Coin => _coins,
            IAPPayout.Gem => _gems,
            _ => null,
        };
}
