namespace Quarnell.Engine.Ui;

/// <summary>
/// Hands the pointer to the topmost graphic under it. Each kind of event climbs from there to the first object that has a
/// handler for it, and reaches every enabled handler on that object.
/// </summary>
public static class PointerRouter
{
    /// <summary>A press that wanders less than this is still a click.</summary>
    private const float DragThreshold = 10;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static bool isDragging;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    /// <summary>The object that would get a kind of event from the pointer on this one.</summary>
    public static SceneObject? Receiver<T>(SceneObject? hit) where T : class
    {
        if (hit is null) return null;
        foreach (var component in hit.ComponentSpan)
        {
            if (component is T && component.IsLive) return hit;
        }

        return Receiver<T>(hit.Parent);
    }

    internal static void Route()
    {
        if (Pointer.WentDown) pressPosition = Pointer.Position;
        var pointer = new PointerEvent(Pointer.Position, pressPosition, Pointer.Position - lastPosition);
        lastPosition = Pointer.Position;

        var hit = UiStack.ObjectAt(pointer.Position);
        Hover(Receiver<IHoverHandler>(hit), pointer);
        if (Pointer.WentDown) Press(hit, pointer);
        else if (pointer.Delta != default) Drag(pointer);
        if (Pointer.WentUp) Release(hit, pointer);
        if (Pointer.Wheel != default)
            Send<IWheelHandler>(Receiver<IWheelHandler>(hit), pointer, (handler, _) => handler.OnWheel(Pointer.Wheel));
    }

    private static void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == hovered) return;
        Send<IHoverHandler>(hovered, pointer, (handler, _) => handler.OnExit());
        Send<IHoverHandler>(hovered = target, pointer, (handler, _) => handler.OnEnter());
    }

    private static void Press(SceneObject? hit, PointerEvent pointer)
    {
        (pressed, clickable, draggable) = (Receiver<IPressHandler>(hit), Receiver<IClickHandler>(hit), Receiver<IDragHandler>(hit));
        Send<IPressHandler>(pressed, pointer, (handler, at) => handler.OnPress(at));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (draggable is null) return;
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold) return;
            (isDragging, clickable) = (true, null);
            if (pressed != draggable) LetGo(pointer);
            Send<IDragHandler>(draggable, pointer, (handler, at) => handler.OnBeginDrag(at));
        }

        Send<IDragHandler>(draggable, pointer, (handler, at) => handler.OnDrag(at));
    }

    private static void Release(SceneObject? hit, PointerEvent pointer)
    {
        var clicked = !Pointer.WasCancelled && Receiver<IClickHandler>(hit) == clickable ? clickable : null;
        var dragged = isDragging ? draggable : null;
        (clickable, draggable, isDragging) = (null, null, false);

        LetGo(pointer);
        Send<IClickHandler>(clicked, pointer, (handler, at) => handler.OnClick(at));
        Send<IDragHandler>(dragged, pointer, (handler, at) => handler.OnEndDrag(at));
    }

    private static void LetGo(PointerEvent pointer)
    {
        var released = pressed;
        pressed = null;
        Send<IPressHandler>(released, pointer, (handler, at) => handler.OnRelease(at));
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver) where T : class
    {
        // By index, because a handler may add components to its own object.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true }) deliver(handler, pointer);
        }
    }
}
