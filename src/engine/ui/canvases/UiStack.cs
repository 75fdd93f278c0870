namespace Quarnell.Engine.Ui;

/// <summary>Every graphic on the screen, from the back to the front. Drawing and the pointer both go by this one list.</summary>
public static class UiStack
{
    private const float Unseen = 0.01f;

    private static readonly List<Canvas> Canvases = [];
    private static readonly List<Canvas> Layers = [];
    private static readonly List<PlacedGraphic> Placed = [];

    static UiStack()
    {
        GameLoop.Join(FrameStage.Input, PointerRouter.Route);
        GameLoop.Join(FrameStage.Layout, Refresh);
        Compositor.AddOverlay(Draw);
    }

    /// <summary>Lays out and stacks anew. Every frame does this; call it only to ask about a change made since.</summary>
    public static void Refresh()
    {
        Layout.ArrangeAll();
        SortLayers();
        Placed.Clear();
        foreach (var layer in Layers)
        {
            if (PlacementOf(layer.Object.Parent) is { } surroundings) Collect(layer.Object, surroundings);
        }
    }

    /// <summary>The object of the topmost graphic that catches the pointer at a point.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = Placed.Count - 1; i >= 0; i--)
        {
            if (Placed[i].Catches(point)) return Placed[i].Graphic.Object;
        }

        return null;
    }

    /// <summary>The graphics that are not faded out, shrunk away or cut off, back to front, with their boxes.</summary>
    public static IEnumerable<(Graphic Graphic, Rect Bounds)> Visible() => Placed
        .Where(placed => placed.Placement.Tint.A > Unseen && placed.VisibleBounds is { Width: >= 1, Height: >= 1 })
        .Select(placed => (placed.Graphic, placed.VisibleBounds));

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    public static void Draw(DrawList list)
    {
        list.BeginFlat();
        foreach (var placed in Placed)
        {
            var (graphic, placement, toScreen) = placed;
            var color = graphic.Color * placement.Tint;
            if (color.A <= Unseen || placed.VisibleBounds.IsEmpty) continue;
            list.Transform = new Matrix4x4(toScreen * placement.Bounce);
            list.Clip = placement.Clip == Screen.Bounds ? null : placement.Clip;
            graphic.Draw(list, placement.Area, color);
        }
    }

    private static void SortLayers()
    {
        Layers.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.OverrideSorting && canvas.Object.Parent?.FindAbove<Canvas>() is not null) continue;
            var place = Layers.Count;
            while (place > 0 && Layers[place - 1].SortingOrder > canvas.SortingOrder) place--;
            Layers.Insert(place, canvas);
        }
    }

    private static Placement? PlacementOf(SceneObject? subject) => subject is null ? Placement.OnScreen
        : PlacementOf(subject.Parent) is { } placement && placement.Enter(subject) ? placement : null;

    private static void Collect(SceneObject subject, Placement placement)
    {
        if (!placement.Enter(subject)) return;
        foreach (var component in subject.ComponentSpan)
        {
            // As in the world, what is destroyed in this frame is neither seen nor pointed at.
            if (component is Graphic { Enabled: true, IsDoomed: false } graphic)
                Placed.Add(new(graphic, placement, subject.Transform.LocalToWorld.Flattened()));
        }

        foreach (var child in subject.ChildSpan)
        {
            if (child.ActiveSelf && child.Find<Canvas>() is not { OverrideSorting: true }) Collect(child, placement);
        }
    }
}
