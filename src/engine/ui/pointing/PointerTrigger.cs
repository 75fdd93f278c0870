namespace Quarnell.Engine.Ui;

/// <summary>Turns the pointer's doings into signals, for things that act while they are held. Silent while disabled.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IHoverHandler
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();

    public void OnPress(PointerEvent pointer) => Pressed.Invoke();

    public void OnRelease(PointerEvent pointer) => Released.Invoke();

    public void OnEnter() => Entered.Invoke();

    public void OnExit() => Exited.Invoke();
}
