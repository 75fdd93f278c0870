namespace Tumblewick.Content;

/// <summary>Words for placing and dressing interface objects. Each gives back what it was called on; y is up.</summary>
public static class Placing
{
    /// <summary>Puts its centre at an offset from a point of the parent. A plain <c>At(x, y)</c> is from the parent's centre.</summary>
    public static SceneObject At(this SceneObject subject, Vector2 anchor, float x = 0, float y = 0)
    {
        subject.Rect.AnchorMin = subject.Rect.AnchorMax = anchor;
        subject.Rect.AnchoredPosition = new(x, y);
        return subject;
    }

    /// <summary>Puts its own corner or edge at an offset from the same one of the parent.</summary>
    public static SceneObject Pin(this SceneObject subject, Vector2 anchor, float x = 0, float y = 0) =>
        subject.Pivoted(anchor).At(anchor, x, y);

    public static SceneObject Pivoted(this SceneObject subject, Vector2 pivot)
    {
        subject.Rect.Pivot = pivot;
        return subject;
    }

    public static SceneObject Sized(this SceneObject subject, float side) => subject.Sized(side, side);

    public static SceneObject Sized(this SceneObject subject, float width, float height)
    {
        if (subject.Rect.AnchorMin != subject.Rect.AnchorMax) subject.Rect.AnchorMin = subject.Rect.AnchorMax = Anchor.Centre;
        subject.Rect.SizeOffset = new(width, height);
        return subject;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static SceneObject Stretch(this SceneObject subject, float margin) => subject.Stretch(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretch(SceneObject, float)"/>
    public static SceneObject Stretch(this SceneObject subject, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        subject.Rect.Stretch(left, bottom, right, top);
        return subject;
    }

    /// <summary>Fills the part of the parent between two corners, given as shares of it.</summary>
    public static SceneObject Spanning(this SceneObject subject, float left, float bottom, float right, float top)
    {
        subject.Rect.Stretch();
        (subject.Rect.AnchorMin, subject.Rect.AnchorMax) = (new(left, bottom), new(right, top));
        return subject;
    }

    /// <summary>A band over the parent's whole width, less a margin, along its top, middle or bottom.</summary>
    public static SceneObject Across(this SceneObject subject, Vector2 edge, float height, float y = 0, float margin = 0)
    {
        var rect = subject.Spanning(0, edge.Y, 1, edge.Y).Pivoted(new(0.5f, edge.Y)).Rect;
        (rect.SizeOffset, rect.AnchoredPosition) = (new(-2 * margin, height), new(0, y));
        return subject;
    }

    /// <summary>Gives it a canvas of its own, drawn at this order whatever its parents' is.</summary>
    public static SceneObject Lifted(this SceneObject subject, int sortingOrder) =>
        subject.With(new Canvas { OverrideSorting = true, SortingOrder = sortingOrder });

    public static SceneObject Tinted(this SceneObject subject, Color color) => subject.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>How large the corners of its frame are; 1 is as drawn.</summary>
    public static SceneObject Corners(this SceneObject subject, float scale) => subject.Set<Image>(image => image.CornerScale = scale);

    /// <summary>Lets the pointer through it and all that is on it.</summary>
    public static SceneObject Untouchable(this SceneObject subject) => subject.With(new UiGroup { BlocksPointer = false });

    /// <summary>Binds its button, in a way that copies of a template keep.</summary>
    public static SceneObject OnClick(this SceneObject subject, Action action) =>
        subject.Set<Button>(button => button.Clicked.Bind(action));

    /// <summary>Binds its toggle, in a way that copies of a template keep.</summary>
    public static SceneObject OnToggle(this SceneObject subject, Action<bool> action) =>
        subject.Set<Toggle>(toggle => toggle.Changed.Bind(action));

    /// <summary>Changes a component on it or below it in passing.</summary>
    public static SceneObject Set<T>(this SceneObject subject, Action<T> change) where T : Component
    {
        subject.Keep(out T component);
        change(component);
        return subject;
    }
}
