namespace Quarnell.Engine.Ui;

/// <summary>The pointer as a handler sees it, in design units.</summary>
/// <param name="PressPosition">Where the button last went down.</param>
/// <param name="Delta">The way covered since the frame before.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);
