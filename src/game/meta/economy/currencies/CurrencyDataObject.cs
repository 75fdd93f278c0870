namespace Quarnell.Blocks.Meta;

/// <summary>The saved balances.</summary>
public sealed class CurrencyDataObject : ISaveRecord
{
    /// <summary>Currency, then amount and cap, in order of last change. The nested pairs are the file's format.</summary>
    public List<KeyValuePair<CurrencyIds, KeyValuePair<int, int?>>> currencies = [];

    public string LastTimeEnergyGiven = SavedTime.ToText(Clock.UtcNow);

    public bool IsUsable() => SavedTime.IsValid(LastTimeEnergyGiven);
}
