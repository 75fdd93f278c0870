namespace Quarnell.Blocks.Meta;

/// <summary>Keeps a drag that begins on its object from reaching the scroll views around it.</summary>
internal sealed class DragStopper : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
