namespace Quarnell.Engine.Ui;

/// <summary>An on-screen stick: its knob follows the pointer within the round base, and springs back when let go.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    public required UiRect Knob { get; init; }

    /// <summary>A tilt of less than this counts as none.</summary>
    public float DeadZone { get; init; } = 0.15f;

    /// <summary>The tilt, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    private float Reach => Object.Rect.Size.X / 2;

    void IPressHandler.OnPress(PointerEvent pointer) => TiltTowards(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Tilt(Vector2.Zero);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => TiltTowards(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => TiltTowards(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Tilt(Vector2.Zero);

    protected override void WhenDisabled() => Tilt(Vector2.Zero);

    private void TiltTowards(PointerEvent pointer) => Tilt((Object.Rect.FromScreen(pointer.Position) - Object.Rect.LocalRect.Centre) / Reach);

    private void Tilt(Vector2 tilt)
    {
        if (tilt.Length() > 1) tilt = tilt.Normalised();
        Knob.AnchoredPosition = tilt * Reach;
        Direction = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
    }
}
