namespace Quarnell.Blocks.Meta;

/// <summary>The first names that opponents of one nationality are built from.</summary>
public sealed class CountryNames
{
    public Nationalities nationality;
    public string[] names = [];
}
