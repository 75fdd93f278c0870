namespace Quarnell.Engine.Ui;

/// <summary>
/// Lays the children of a scroll view's content side by side, each as large as the viewport, and always comes to rest on one.
/// It sits on the scroll view's object.
/// </summary>
public sealed class Carousel : Component, IDragHandler
{
    private const float SnapRate = 12;
    private const float SwipeSpeed = 200;

    private ScrollView view = null!;
    private bool dragging;
    private bool placed;

    /// <summary>The panel that is shown first; may be set until the first frame in which there are panels.</summary>
    public int StartingPanel { get; set; }

    public bool TakesInput { get; set; } = true;

    /// <summary>The panel that it rests on or is on its way to.</summary>
    public int CurrentPanel { get; private set; }

    private int PanelCount => view.Content.Object.Children.Count;
    private float PanelWidth => view.Viewport.Size.X;

    public void GoTo(int panel) => CurrentPanel = Math.Clamp(panel, 0, Math.Max(0, PanelCount - 1));

    public void OnBeginDrag(PointerEvent pointer) => dragging = TakesInput;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!dragging) return;
        dragging = false;
        var shown = -view.Content.AnchoredPosition.X / PanelWidth;
        GoTo((int)(view.Velocity.X switch
        {
            < -SwipeSpeed => MathF.Ceiling(shown),
            > SwipeSpeed => MathF.Floor(shown),
            _ => MathF.Round(shown),
        }));
    }

    protected override void WhenCreated()
    {
        view = Get<ScrollView>();
        (view.Vertical, view.WheelStep) = (false, 0);
        (view.Content.AnchorMin, view.Content.AnchorMax, view.Content.Pivot) = (Vector2.Zero, Vector2.UnitY, Vector2.Zero);
    }

    protected override void WhenDisabled() => dragging = false;

    protected override void LateInFrame()
    {
        if (PanelCount == 0) return;
        view.Horizontal = TakesInput;
        LayOutPanels();
        if (dragging) return;

        if (!placed) GoTo(StartingPanel);
        Vector2 from = view.Content.AnchoredPosition, to = new(-CurrentPanel * PanelWidth, 0);
        var eases = placed && Vector2.Distance(from, to) > 0.1f;
        view.Content.AnchoredPosition = eases ? Maths.Lerp(from, to, Time.RealDelta * SnapRate) : to;
        view.Velocity = default;
        placed = true;
    }

    private void LayOutPanels()
    {
        var size = view.Viewport.Size;
        view.Content.SizeOffset = new(PanelCount * size.X, 0);
        for (var i = 0; i < PanelCount; i++) view.Content.Object.Children[i].Rect.Occupy(new(new(i * size.X, 0), size));
    }
}
