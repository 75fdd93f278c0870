namespace Quarnell.Engine.Ui;

/// <summary>
/// Text, always shown as it stands: nothing in it is markup, so a player's name cannot change its look. On an axis where its
/// rectangle has no length it takes what room it needs around its position.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public float Size { get; set; } = 24;

    /// <summary>Its fill is multiplied by the label's colour.</summary>
    public TextStyle Style { get; set; } = TextStyle.Title;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The size after shrinking.</summary>
    public float ShownSize => FitTo(this.Rect.LocalRect).FontSize;

    /// <summary>The text as it is broken on the screen.</summary>
    public IEnumerable<string> Lines => FitTo(this.Rect.LocalRect).Lines.Select(line => Text[line]);

    protected internal override Rect Extent(Rect area)
    {
        var text = TextArea(area);
        if (area.Width <= 0) area = area with { X = text.X, Width = text.Width };
        return area.Height <= 0 ? area with { Y = text.Y, Height = text.Height } : area;
    }

    protected internal override void Draw(DrawList list, Rect area, Color color)
    {
        var (top, style) = (TextArea(area).Max.Y, Style.Tinted(color));
        var lineHeight = block.FontSize * Font.LineHeight;
        var pen = new Vector2(area.X + area.Width * (int)Align / 2, top - lineHeight / 2);
        foreach (var line in block.Lines)
        {
            list.Text(Text.AsSpan(line), pen, block.FontSize, style, Align);
            pen.Y -= lineHeight;
        }
    }

    private Rect TextArea(Rect area)
    {
        var size = FitTo(area).Size;
        return new(area.Min + (area.Size - size) * new Vector2((int)Align / 2f, 0.5f), size);
    }

    private TextBlock FitTo(Rect area)
    {
        block.Fit(Text, Size, area.Size, Wraps, ShrinksToFit);
        return block;
    }
}
