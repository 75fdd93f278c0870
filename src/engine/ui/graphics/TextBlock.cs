/*
 * Finds line breaks and a font size for a text in a box. Fit breaks the text at the wanted size,
 * measures it and tries again smaller until it fits or the limit is reached. Lines holds ranges,
 * valid only for the text last given to Fit.
 */
namespace Quarnell.Engine.Ui;

/// <summary>A text broken into lines for a box, at the largest size that fits. It works only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;

    private (string Text, float Size, Vector2 Box, bool Wraps, bool Shrinks) request;

    public List<Range> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <param name="box">No length on an axis means no limit.</param>
    public void Fit(string text, float size, Vector2 box, bool wraps, bool shrinks)
    {
        if (request == (text, size, box, wraps, shrinks)) return;
        request = (text, size, box, wraps, shrinks);

        for (FontSize = size; ; FontSize *= ShrinkStep)
        {
            Break(text, wraps && box.X > 0 ? box.X : float.PositiveInfinity);
            var tooWide = box.X > 0 && Size.X > box.X;
            // A single line is not shrunk for its height, only for its width.
            var tooTall = box.Y > 0 && Size.Y > box.Y && Lines.Count > 1;
            // Stops at the first size at or below 0.4 of the wanted one, fitting or not: from 100,
            // about 39.1 after 23 steps.
            if (!shrinks || !(tooWide || tooTall) || FontSize <= size * SmallestShare) return;
        }
    }

    private void Break(ReadOnlySpan<char> text, float width)
    {
        Lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            // Runs at least once, so an empty paragraph keeps its blank line.
            do
            {
                var length = LineLength(text[start..end], width);
                Lines.Add(start..(start + length));
                for (start += length; start < end && text[start] == ' ';) start++;
            }
            while (start < end);
        }

        var widest = 0f;
        foreach (var line in Lines) widest = MathF.Max(widest, Font.Measure(text[line], FontSize));
        Size = new(widest, Lines.Count * Font.LineHeight * FontSize);
    }

    /// <summary>As many whole words as fit, and at least one.</summary>
    private int LineLength(ReadOnlySpan<char> rest, float width)
    {
        var length = 0;
        foreach (var word in rest.Split(' '))
        {
            // If only "one two" of "one two three" fits, the end at 13 fails and 7 is returned. A
            // first word that is too wide still passes, and Fit then sees the excess.
            if (length > 0 && Font.Measure(rest[..word.End], FontSize) > width) break;
            length = word.End.Value;
        }

        return length;
    }
}
