namespace Quarnell.Blocks.Meta;

/// <summary>Lookups in the short authored tables, where the first row that matches wins.</summary>
public static class Rows
{
    /// <summary>Finds a whole row. It is only set when the answer is true.</summary>
    public static bool TryFind<TRow>(this IEnumerable<TRow> rows, Func<TRow, bool> matches, out TRow found)
    {
        foreach (var row in rows)
        {
            if (!matches(row)) continue;
            found = row;
            return true;
        }

        found = default!;
        return false;
    }

    /// <summary>Finds a text, which is empty when no row matches.</summary>
    public static bool TryFind<TRow>(
        this IEnumerable<TRow> rows, Func<TRow, bool> matches, Func<TRow, string> pick, out string text)
    {
        var found = rows.TryFind(matches, out var row);
        text = found ? pick(row) : "";
        return found;
    }

    /// <summary>Finds a picture's reference, which names nothing when no row matches.</summary>
    public static bool TryFind<TRow>(
        this IEnumerable<TRow> rows, Func<TRow, bool> matches, Func<TRow, AssetReference> pick, out AssetReference reference)
    {
        var found = rows.TryFind(matches, out var row);
        reference = found ? pick(row) : default;
        return found;
    }
}
