namespace Quarnell.Engine.Ui;

/// <summary>
/// The place of an interface object: a rectangle tied to its parent's by two anchors, given as shares of the parent from its
/// lower left corner. The outermost one hangs on the screen, so positions in the world are design units.
/// </summary>
public sealed class UiRect : Transform
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point, as a share of its own size, that is its position and that it scales and turns around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors: with both in one point, simply its size.</summary>
    public Vector2 SizeOffset { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => SizeIn(Frame);
        set => SizeOffset = value - Frame.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => LocalRectIn(Frame);

    /// <summary>In its parent's space, before its own scale and turn.</summary>
    public Rect RectInParent => new(PositionIn(Frame) + LocalRect.Min, Size);

    /// <summary>The upright box around it on the screen.</summary>
    public Rect ScreenRect => LocalRect.BoundsAfter(LocalToWorld.Flattened());

    public override Vector3 LocalPosition
    {
        get => PositionIn(Frame).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPointIn(Frame);
    }

    /// <summary>What the anchors are shares of. A loose template has nothing, so its position is measured from the anchors.</summary>
    private Rect Frame
    {
        get
        {
            for (var above = Parent; above is not null; above = above.Parent)
            {
                if (above is UiRect parent) return parent.LocalRect;
            }

            return Object?.Scene is null ? default : Screen.Bounds;
        }
    }

    /// <summary>Fills its parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeOffset = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + SizeOffset * Pivot;
    }

    /// <summary>Takes exactly this area, measured from its parent's lower left corner.</summary>
    public void Occupy(Rect area)
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        SizeOffset = area.Size;
        AnchoredPosition = area.Min + area.Size * Pivot;
    }

    public void SetLength(Axis axis, float length)
    {
        var offset = SizeOffset;
        offset[(int)axis] = length - (Frame.Size * (AnchorMax - AnchorMin))[(int)axis];
        SizeOffset = offset;
    }

    /// <summary>A point of the screen in its own space.</summary>
    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(LocalToWorld.Flattened(), out var inverse)
        ? Vector2.Transform(point, inverse)
        : default;

    internal Rect LocalRectIn(Rect frame) => new(-SizeIn(frame) * Pivot, SizeIn(frame));

    private Vector2 PositionIn(Rect frame) => AnchorPointIn(frame) + AnchoredPosition;

    private Vector2 SizeIn(Rect frame) => frame.Size * (AnchorMax - AnchorMin) + SizeOffset;

    private Vector2 AnchorPointIn(Rect frame) => frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Invalidate();
    }
}
