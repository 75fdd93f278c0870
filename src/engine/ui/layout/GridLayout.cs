namespace Quarnell.Engine.Ui;

/// <summary>Equal cells from the top left: as many as fit along the start axis, centred on it, and then the next line.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Gap { get; set; }
    public float Padding { get; set; }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis StartAxis { get; set; }

    /// <summary>Grows the grid line by line, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    public override void Arrange()
    {
        int along = (int)StartAxis, across = 1 - along;
        var step = CellSize + Gap;
        var room = this.Rect.Size[along] - 2 * Padding + Gap[along];
        var perLine = Math.Max(1, (int)(room / step[along] + 0.001f));
        var lines = (CountChildren() + perLine - 1) / perLine;
        if (FitsContent) this.Rect.SetLength((Axis)across, MathF.Max(0, lines * step[across] - Gap[across]) + 2 * Padding);

        var margin = new Vector2(Padding);
        margin[along] += (room - perLine * step[along]) / 2;
        var height = this.Rect.Size.Y;
        var placed = 0;
        foreach (var member in Object.ChildSpan)
        {
            if (member is not { ActiveSelf: true, Transform: UiRect child }) continue;
            Vector2 cell = default;
            (cell[across], cell[along]) = Math.DivRem(placed++, perLine);
            var fromTopLeft = margin + cell * step;
            child.Occupy(new(fromTopLeft.X, height - fromTopLeft.Y - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    private int CountChildren()
    {
        var count = 0;
        foreach (var member in Object.ChildSpan)
        {
            if (member is { ActiveSelf: true, Transform: UiRect }) count++;
        }

        return count;
    }
}
