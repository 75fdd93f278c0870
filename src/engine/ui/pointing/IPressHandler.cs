namespace Quarnell.Engine.Ui;

/// <summary>Hears the button go down on its object or a child, and then up, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
