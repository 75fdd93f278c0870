namespace Quarnell.Blocks.Meta;

/// <summary>Which currencies the player keeps, and how fast energy comes back.</summary>
public sealed class CurrencyConfigScriptable : Asset
{
    public List<CurrencyData> currencyDatas = [];

    /// <summary>At least 1.</summary>
    public int energyGainIntervalInSeconds = 5;
    public int energyGainAmountPerInterval = 1;

    public CurrencyData? GetCurrencyData(CurrencyIds id) => currencyDatas.Find(row => row.id == id);

    public sealed class CurrencyData
    {
        public CurrencyIds id = CurrencyIds.None;

        /// <summary>Whether the bar shows it. The ledger keeps the balance either way.</summary>
        public bool isUsed = true;
        public bool hasCap;
        public int cap;
        public int initialValue;
    }
}
