namespace Quarnell.Engine.Ui;

/// <summary>A row from left to right or a column from the top down. Children keep their length; a label may take its text's.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }
    public float Gap { get; set; }
    public float Padding { get; set; }

    /// <summary>From right to left, or from the bottom up.</summary>
    public bool Reversed { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes each child of a column as wide as the column, and each child of a row as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Makes the stack exactly as long as its children, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;
    private Vector2 Room => this.Rect.Size - new Vector2(2 * Padding);

    public override void Arrange()
    {
        var length = SizeChildren();
        if (FitsContent) this.Rect.SetLength(Axis, length + 2 * Padding);

        var (room, backwards) = (Room, Axis == Axis.Vertical != Reversed);
        var pen = Padding + (room[Along] - length) * Alignment[Along] + (backwards ? length : 0);
        foreach (var member in Object.ChildSpan)
        {
            if (member is not { ActiveSelf: true, Transform: UiRect child }) continue;
            var (extent, corner) = (ExtentOf(child), Vector2.Zero);
            corner[Along] = backwards ? pen - extent.Size[Along] : pen;
            corner[Across] = Padding + (room[Across] - extent.Size[Across]) * Alignment[Across];
            child.AnchoredPosition = corner - extent.Min;
            pen += (backwards ? -1 : 1) * (extent.Size[Along] + Gap);
        }
    }

    private static Rect ExtentOf(UiRect child) => child.Object.Find<Graphic>()?.Extent(child.LocalRect) ?? child.LocalRect;

    /// <returns>Their length together.</returns>
    private float SizeChildren()
    {
        var length = 0f;
        foreach (var member in Object.ChildSpan)
        {
            if (member is not { ActiveSelf: true, Transform: UiRect child }) continue;
            child.AnchorMin = child.AnchorMax = Vector2.Zero;
            if (StretchesChildren) child.SetLength((Axis)Across, Room[Across]);
            if (member.Find<Layout>() is { Enabled: true } inner) inner.Arrange();
            length += ExtentOf(child).Size[Along] + Gap;
        }

        return MathF.Max(0, length - Gap);
    }
}
