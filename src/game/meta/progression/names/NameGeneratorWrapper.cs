namespace Quarnell.Blocks.Meta;

/// <summary>Makes up names that read like those of real players.</summary>
public sealed class NameGeneratorWrapper : Asset
{
    /// <summary>Every place that shows a name has room for this many characters.</summary>
    public const int LongestName = 12;

    public string[] nameStartPieces = [];
    public string[] nameEndPieces = [];
    public CountryNames[] namesByCountry = [];

    public string GetRandomFakeName(Nationalities nationality)
    {
        bool hasStart = Dice.CoinFlip;
        bool hasEnd = Dice.CoinFlip;
        string name = (hasStart ? Draw(nameStartPieces) : "")
            + Draw(GetNameArrayForNationality(nationality))
            + (hasEnd ? Draw(nameEndPieces) : "");
        return name.Length > LongestName ? name[..LongestName] : name;
    }

    public string[] GetNameArrayForNationality(Nationalities nationality) =>
        NamesOf(nationality) ?? NamesOf(Nationalities.UNKNOWN) ?? ["Unknown", "Unknown"];

    public string GetRandomGenericName() => $"Player{Dice.Range(10_000, 1_000_000)}";

    /// <summary>A check for whoever edits the lists: draws once for every nationality.</summary>
    public void TestAllNationalities()
    {
        foreach (Nationalities nationality in Enum.GetValues<Nationalities>()) GetRandomFakeName(nationality);
    }

    private static string Draw(string[] pieces) => pieces.Length == 0 ? "" : Dice.Pick(pieces);

    private string[]? NamesOf(Nationalities nationality) => Array.Find(namesByCountry, row => row.nationality == nationality)?.names;
}
