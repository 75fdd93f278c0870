namespace Quarnell.Blocks.Meta;

/// <summary>The ledger of coins, gems and energy: the only place where a balance changes.</summary>
public sealed partial class CurrencyManager : GenericManager<CurrencyManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaCurrencyDataObject";

    private CurrencyDataObject _currencyDataObject = null!;

    public delegate void CurrencyUpdated(
        CurrencyIds currency, int afterChange, int change, int beforeChange, int? maxValue, string from, string fromId);

    public delegate void CurrencyUpdatedVisuals(CurrencyIds currency, int afterChange, int change, int beforeChange, int? maxValue);

    /// <summary>Raised by every stored change, right after the save.</summary>
    public static event CurrencyUpdated? OnCurrencyUpdated;

    /// <summary>Raised with a change's own values when its deferred update is released.</summary>
    public static event CurrencyUpdatedVisuals? OnCurrencyUpdatedVisuals;

    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && GameWrapper.IsInitialized && AnalyticsManagerMeta.IsInitialized;

    private static CurrencyConfigScriptable Config => GameWrapper.Instance.CurrencyConfig;

    protected override void SetUp()
    {
        _currencyDataObject = OpenRecord<CurrencyDataObject>(BLOCK_SAVE_FILE_NAME);
        if (_currencyDataObject.currencies.Count == 0)
        {
            ResetCurrencies();
            SaveRecord(BLOCK_SAVE_FILE_NAME);
            DequeueAllVisuals();
        }
        Run(ReplenishEnergyPerInterval());
    }

    /// <summary>The stored entry, or one for <see cref="CurrencyIds.None"/> when the currency is not stored.</summary>
    public (CurrencyIds Currency, (int Amount, int? Cap) Balance) GetCurrency(CurrencyIds currency) =>
        GetCurrencyPair(currency) is { } balance ? (currency, balance) : (CurrencyIds.None, (0, null));

    public (int Amount, int? Cap)? GetCurrencyPair(CurrencyIds currency)
    {
        if (currency == CurrencyIds.None) return null;
        foreach (var (stored, (amount, cap)) in _currencyDataObject.currencies)
        {
            if (stored == currency) return (amount, cap);
        }
        return null;
    }

    public int? GetCurrencyAmount(CurrencyIds currency) => GetCurrencyPair(currency)?.Amount;

    public int? GetCurrencyMaxValue(CurrencyIds currency) => GetCurrencyPair(currency)?.Cap;

    public bool CanChangeCurrencyAmount(CurrencyIds currency, int changeAmount, bool allowToGoUnderZero) =>
        GetCurrencyAmount(currency) is { } amount && (allowToGoUnderZero || (long)amount + changeAmount >= 0);

    /// <summary>Spends or grants. False, with nothing changed, when the currency is not stored or does not suffice.</summary>
    public bool ChangeCurrencyAmount(
        CurrencyIds currency, int changeAmount, bool allowToGoUnderZero, int? maxValue, string from, string fromId)
    {
        if (!CanChangeCurrencyAmount(currency, changeAmount, allowToGoUnderZero)) return false;

        var (amount, storedCap) = GetCurrency(currency).Balance;
        SetCurrencyAmount(currency, int.CreateSaturating((long)amount + changeAmount), maxValue ?? storedCap, from, fromId);
        return true;
    }

    public void SetCurrencyAmount(CurrencyIds currency, int amount, int? maxValue, string from, string fromId) =>
        SetCurrency(currency, Math.Min(amount, maxValue ?? int.MaxValue), maxValue, from, fromId);

    /// <summary>Stores the amount as it is, announces it, and leaves the bar's update for whoever shows the change.</summary>
    public void SetCurrency(CurrencyIds currency, int amount, int? maxValue, string from, string fromId)
    {
        if (currency == CurrencyIds.None) return;

        int before = GetCurrencyAmount(currency) ?? 0;
        int change = int.CreateSaturating((long)amount - before);
        _currencyDataObject.currencies.RemoveAll(entry => entry.Key == currency);
        _currencyDataObject.currencies.Add(new(currency, new(amount, maxValue)));
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnCurrencyUpdated?.Invoke(currency, amount, change, before, maxValue, from, fromId);

        if (ShowerOf(currency) is not ParticleShowerIds.None and var kind)
            DeferVisuals(kind, () => OnCurrencyUpdatedVisuals?.Invoke(currency, amount, change, before, maxValue));
    }

    public void ResetCurrencies()
    {
        foreach (var currency in Enum.GetValues<CurrencyIds>())
        {
            if (Config.GetCurrencyData(currency) is { } row)
                SetCurrency(currency, row.initialValue, row.hasCap ? row.cap : null, "Init", "Init");
        }
    }

    /// <summary>Every balance with its cap, such as "Coin,120,;Energy,20,30".</summary>
    public string ToAnalyticsEventString(string valueDelim, string itemDelim) => string.Join(
        itemDelim,
        _currencyDataObject.currencies.Select(entry => $"{entry.Key}{valueDelim}{entry.Value.Key}{valueDelim}{entry.Value.Value}"));
}
