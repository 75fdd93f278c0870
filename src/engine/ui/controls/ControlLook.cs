namespace Quarnell.Engine.Ui;

/// <summary>
/// How a control and all that is on it answer the pointer. It is applied in drawing only, so it never disturbs an animation of
/// the same object's scale or colour.
/// </summary>
public sealed record ControlLook(float HoverScale, float PressedScale, Color PressedTint, Color DisabledTint)
{
    public static ControlLook Still { get; } = new(1, 1, Color.White, Color.White);
}
