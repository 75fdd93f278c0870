namespace Quarnell.Engine.Ui;

/// <summary>Something to click. The pointer finds it through any graphic on its object or below it.</summary>
public abstract class Control : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private const float EaseRate = 25;

    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;
    public ControlLook Look { get; set; } = ControlLook.Still;

    /// <summary>Whether a click would do anything: it is interactable, and so is every group around it.</summary>
    public bool Responds => Interactable && UiGroup.AllowsInteraction(Object);

    internal float ShownScale { get; private set; } = 1;
    internal Color ShownTint => !Interactable ? Look.DisabledTint : pressed && hovered ? Look.PressedTint : Color.White;

    public void OnPress(PointerEvent pointer) => hovered = pressed = Responds;

    public void OnRelease(PointerEvent pointer) => pressed = false;

    public void OnEnter() => hovered = Responds;

    public void OnExit() => hovered = false;

    public void OnClick(PointerEvent pointer)
    {
        if (Responds) Activate();
    }

    protected override void LateInFrame()
    {
        var target = !Interactable || !hovered ? 1 : pressed ? Look.PressedScale : Look.HoverScale;
        ShownScale = Maths.Lerp(ShownScale, target, Time.RealDelta * EaseRate);
    }

    protected abstract void Activate();

    protected override void WhenDisabled() => (hovered, pressed, ShownScale) = (false, false, 1);
}
