namespace Quarnell.Engine.Ui;

/// <summary>Hears a press and release that were both on its object, unless something around it was dragged in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
