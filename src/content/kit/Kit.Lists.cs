namespace Tumblewick.Content;

public static partial class Kit
{
    /// <summary>Its children side by side around its centre. It is as wide as they are together.</summary>
    public static SceneObject Row(string name, float gap = 12) =>
        Box(name).With(new StackLayout { Axis = Axis.Horizontal, Gap = gap, FitsContent = true });

    /// <summary>Its children from the top down around its centre. It is as tall as they are together.</summary>
    public static SceneObject Column(string name, float gap = 12) =>
        Box(name).With(new StackLayout { Axis = Axis.Vertical, Gap = gap, FitsContent = true });

    /// <summary>A scrolling column or row that fills its parent. Put the rows into the content: they get its whole breadth.</summary>
    public static SceneObject ScrollList(string name, out SceneObject content, float gap = 8, Axis axis = Axis.Vertical)
    {
        var stack = new StackLayout { Axis = axis, Gap = gap, Padding = 6, StretchesChildren = true, FitsContent = true };
        return ScrollView(name, content = Box("Content").With(stack), axis);
    }

    /// <summary>One child of the content at a time, swiped sideways. It fills its parent.</summary>
    public static SceneObject Carousel(string name, out SceneObject content) =>
        ScrollView(name, content = Box("Content"), Axis.Horizontal).With(new Carousel());

    /// <summary>A masked view that fills its parent. The content starts at its top or left edge, and keeps its own length.</summary>
    public static SceneObject ScrollView(string name, SceneObject content, Axis axis)
    {
        var (vertical, size) = (axis == Axis.Vertical, content.Rect.SizeOffset);
        if (vertical) content.Across(Anchor.Top, size.Y);
        else content.Spanning(0, 0, 0, 1).Pivoted(Anchor.Left).Rect.SizeOffset = new(size.X, 0);

        return Blocker(name)
            .With(new ScrollView { Content = content.Rect, Horizontal = !vertical, Vertical = vertical })
            .With(Group("Viewport").With(new Mask()).With(content));
    }
}
