namespace Quarnell.Engine.Ui;

/// <summary>Raises its signal when clicked.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    protected override void Activate() => Clicked.Invoke();
}
