namespace Quarnell.Engine.Ui;

/// <summary>Hears a press on its object or a child turn into a drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
