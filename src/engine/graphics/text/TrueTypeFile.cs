/*
 * Turns a font's bytes into glyph indices, advances in ems and outlines flattened to straight
 * pieces. The constructor finds the tables once, and later calls read the same array in place, so
 * its contents must not change. Callers get an index from IndexOf, then pass it to Advance or
 * Outline. Outline goes through AddShape, which reads contours directly or calls itself again for
 * each component, all appending to one list.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quarnell.Engine.Graphics;

/// <summary>Reads as much of a TrueType font as plain lettering needs: the character map, the advances and the outlines.</summary>
internal sealed class TrueTypeFile
{
    private const int PiecesPerCurve = 4;

    private readonly byte[] data;
    private readonly int characterMap, metrics, metricCount, locations, shapes;
    private readonly bool hasLongLocations;
    private readonly float unitsPerEm;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        (metrics, locations, shapes) = (Table("hmtx"), Table("loca"), Table("glyf"));
        (unitsPerEm, hasLongLocations) = (Word(Table("head") + 18), Word(Table("head") + 50) != 0);
        // Glyphs from this count on share the last advance, hence the clamp in Advance.
        metricCount = Word(Table("hhea") + 34);

        var maps = Table("cmap");
        // Offsets in the 8-byte map records count from the table's start. IndexOf understands
        // format 4 alone, so a font without such a map throws here.
        characterMap = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(map => Word(map) == 4);
    }

    /// <returns>0 for a character that the font lacks.</returns>
    public int IndexOf(int character)
    {
        var columnLength = Word(characterMap + 6);
        for (var end = characterMap + 14; end < characterMap + 14 + columnLength; end += 2)
        {
            // Segments are sorted by last character, so the first that ends at or after this one
            // is the only candidate. A character above 0xFFFF passes them all and gets 0.
            if (Word(end) < character) continue;
            int start = end + 2 + columnLength, delta = start + columnLength, range = delta + columnLength;
            if (Word(start) > character) return 0;
            // A nonzero range offset counts in bytes from its own position. With zero, the delta
            // is added to the character itself, wrapping at 16 bits: 65 with delta 65500 gives 29.
            var index = Word(range) == 0 ? character : Word(range + Word(range) + 2 * (character - Word(start)));
            return index == 0 ? 0 : (index + Word(delta)) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>In ems.</summary>
    public float Advance(int index) => Word(metrics + 4 * Math.Min(index, metricCount - 1)) / unitsPerEm;

    public (Vector2 From, Vector2 To)[] Outline(int index, float size)
    {
        var pieces = new List<(Vector2, Vector2)>();
        AddShape(pieces, index, Matrix3x2.CreateScale(size / unitsPerEm));
        return [.. pieces];
    }

    private void AddShape(List<(Vector2, Vector2)> pieces, int index, Matrix3x2 placement)
    {
        // Equal neighbouring offsets mean an empty shape, such as a space; reading on would decode
        // another glyph's bytes.
        if (Location(index) == Location(index + 1)) return;
        var shape = shapes + Location(index);
        if (Signed(shape) < 0) AddComponents(pieces, shape + 10, placement);
        else AddContours(pieces, shape + 10, Signed(shape), placement);
    }

    /// <summary>An accented letter is put together from other shapes.</summary>
    private void AddComponents(List<(Vector2, Vector2)> pieces, int at, Matrix3x2 placement)
    {
        const int WordOffsets = 1, OneScale = 8, More = 32, TwoScales = 64, FullMatrix = 128;
        // Steps past each value it reads, so the calls below must keep the file's order. 8192
        // gives 0.5.
        float Fraction() => Signed((at += 2) - 2) / 16384f;
        for (var flags = More; (flags & More) != 0;)
        {
            (flags, var index) = (Word(at), Word(at + 2));
            var wide = (flags & WordOffsets) != 0;
            Vector2 offset = wide ? new(Signed(at + 4), Signed(at + 6)) : new((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += wide ? 8 : 6;
            var shaping = (flags & OneScale) != 0 ? Matrix3x2.CreateScale(Fraction())
                : (flags & TwoScales) != 0 ? Matrix3x2.CreateScale(Fraction(), Fraction())
                : (flags & FullMatrix) != 0 ? new(Fraction(), Fraction(), Fraction(), Fraction(), 0, 0)
                : Matrix3x2.Identity;
            // The leftmost matrix applies first: the component's shaping, then its offset in font
            // units, then the parent's placement.
            AddShape(pieces, index, shaping * Matrix3x2.CreateTranslation(offset) * placement);
        }
    }

    private void AddContours(List<(Vector2, Vector2)> pieces, int ends, int contours, Matrix3x2 placement)
    {
        const int OnCurve = 1, ShortX = 2, Repeated = 8, SameX = 16;
        // Skips the contour ends and the hinting instructions, whose length precedes them.
        var at = ends + 2 * contours + 2 + Word(ends + 2 * contours);
        var flags = new byte[Word(ends + 2 * contours - 2) + 1];
        for (var filled = 0; filled < flags.Length;)
        {
            var flag = data[at++];
            // A repeat byte counts extra copies: 3 fills four entries.
            for (var times = (flag & Repeated) != 0 ? data[at++] + 1 : 1; times > 0; times--) flags[filled++] = flag;
        }

        var points = new Vector2[flags.Length];
        // All x values precede all y values; shifting the masks by the axis selects the matching y
        // flags.
        for (var axis = 0; axis < 2; axis++)
            for (int i = 0, value = 0; i < flags.Length; i++)
            {
                bool isShort = (flags[i] & ShortX << axis) != 0, same = (flags[i] & SameX << axis) != 0;
                // Coordinates are stored as differences. For a one-byte difference the same flag
                // gives the sign; otherwise it means unchanged, with no bytes stored.
                value += isShort ? data[at++] * (same ? 1 : -1) : same ? 0 : Signed((at += 2) - 2);
                points[i][axis] = value;
            }

        var nodes = points.Select((point, i) => (Vector2.Transform(point, placement), (flags[i] & OnCurve) != 0)).ToArray();
        // The range's start is evaluated before first is reassigned: ends 3 and 7 give nodes 0..4,
        // then 4..8.
        for (int contour = 0, first = 0; contour < contours; contour++)
            AddContour(pieces, nodes.AsSpan(first..(first = Word(ends + 2 * contour) + 1)));
    }

    /// <summary>Between two control points in a row, the curve passes through their midpoint.</summary>
    private static void AddContour(List<(Vector2, Vector2)> pieces, ReadOnlySpan<(Vector2 At, bool OnCurve)> nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            // Wrapping at both ends closes the contour.
            var (before, node, after) = (nodes[(i + nodes.Length - 1) % nodes.Length], nodes[i], nodes[(i + 1) % nodes.Length]);
            if (node.OnCurve)
            {
                // Before a control point nothing is added here, since that point's own curve
                // starts at this node.
                if (after.OnCurve && after.At != node.At) pieces.Add((node.At, after.At));
                continue;
            }
            var from = before.OnCurve ? before.At : (before.At + node.At) / 2;
            var to = after.OnCurve ? after.At : (after.At + node.At) / 2;
            Vector2 Curve(float t) => Vector2.Lerp(Vector2.Lerp(from, node.At, t), Vector2.Lerp(node.At, to, t), t);
            for (var piece = 0f; piece < PiecesPerCurve; piece++)
                pieces.Add((Curve(piece / PiecesPerCurve), Curve((piece + 1) / PiecesPerCurve)));
        }
    }

    private int Table(string tag) => Long(8 + Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i)
        .First(entry => Encoding.ASCII.GetString(data, entry, 4) == tag));

    /// <summary>
    /// Short locations are stored halved.
    /// </summary>
    private int Location(int index) => hasLongLocations ? Long(locations + 4 * index) : 2 * Word(locations + 2 * index);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
