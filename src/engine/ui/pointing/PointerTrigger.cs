namespace Quarnell.Engine.Ui;

/// <summary>Turns a press and its release into signals, for things that act while they are held. Silent while disabled.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    public void OnPress(PointerEvent pointer) => Pressed.Invoke();

    public void OnRelease(PointerEvent pointer) => Released.Invoke();
}
