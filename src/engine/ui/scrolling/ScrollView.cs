namespace Quarnell.Engine.Ui;

/// <summary>Moves its content behind a viewport by drag, inertia and wheel. It runs on real time, so also in a frozen game.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RestSpeed = 4;
    private const float SpringRate = 14;
    private const float GlideRate = 18;
    private const float GiveAtTheEnd = 0.4f;

    private bool dragging;
    private Vector2 grabbedAt;
    private Vector2 contentWhenGrabbed;
    private Vector2 lastPosition;
    private Vector2 glideLeft;

    /// <summary>A child of the viewport.</summary>
    public required UiRect Content { get; init; }

    public UiRect Viewport => (UiRect)Content.Object.Parent!.Transform;
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel scrolls; 0 for a view that snaps to pages.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised at the end of every frame in which the content has moved.</summary>
    public Signal Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right. An axis that is not scrolled stays put.</summary>
    public Vector2 NormalisedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set
        {
            if (Horizontal) HorizontalPosition = value.X;
            if (Vertical) VerticalPosition = value.Y;
        }
    }

    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => ScrollAlong(Axis.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => ScrollAlong(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsLive) return;
        (dragging, grabbedAt, contentWhenGrabbed) = (true, Viewport.FromScreen(pointer.Position), Content.AnchoredPosition);
        Velocity = glideLeft = default;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging) return;
        Content.AnchoredPosition = contentWhenGrabbed + (Viewport.FromScreen(pointer.Position) - grabbedAt) * Freedom;
        Content.AnchoredPosition += WayBack() * (Movement == ScrollMovement.Elastic ? 1 - GiveAtTheEnd : 1);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(Vector2 notches)
    {
        glideLeft += (Vertical ? -notches : new(notches.Y - notches.X, 0)) * Freedom * WheelStep;
        if (WheelStep != 0) Velocity = default;
    }

    protected override void WhenEnabled() => lastPosition = Content.AnchoredPosition;

    protected override void WhenDisabled() => (dragging, Velocity, glideLeft) = (false, default, default);

    protected override void LateInFrame()
    {
        var delta = Time.RealDelta;
        if (!dragging) Coast(delta);
        else if (Inertia && delta > 0) Velocity = Maths.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / delta, delta * 20);

        if (Content.AnchoredPosition == lastPosition) return;
        lastPosition = Content.AnchoredPosition;
        Scrolled.Invoke();
    }

    private void Coast(float delta)
    {
        Velocity = Inertia && Velocity.Length() > RestSpeed ? Velocity * Freedom * MathF.Pow(SpeedLeftAfterASecond, delta) : default;
        var glide = glideLeft.Length() < 0.5f ? glideLeft : glideLeft * Maths.Clamp01(delta * GlideRate);
        glideLeft -= glide;
        Content.AnchoredPosition += Velocity * delta + glide;

        var wayBack = WayBack();
        if (wayBack == default) return;
        var springs = Movement == ScrollMovement.Elastic && glide == default && wayBack.Length() > 0.5f;
        var share = springs ? Maths.Clamp01(delta * SpringRate) : 1;
        Content.AnchoredPosition += wayBack * share;
        Velocity *= 1 - Maths.Clamp01(2 * share);
        glideLeft = default;
    }

    /// <summary>The move that would leave no gap at either end.</summary>
    private Vector2 WayBack()
    {
        if (Movement == ScrollMovement.Unrestricted) return default;
        var (hiddenBefore, travel) = Measure();
        var way = (hiddenBefore - Vector2.Clamp(hiddenBefore, default, travel)) * Freedom;
        return way.Length() < 0.01f ? default : way;
    }

    /// <summary>
    /// How much of the content lies left of and below the viewport, and the most that can. Content smaller than the viewport
    /// counts as grown around its pivot to fill it.
    /// </summary>
    private (Vector2 HiddenBefore, Vector2 Travel) Measure()
    {
        Rect view = Viewport.LocalRect, content = Content.RectInParent;
        var spare = Vector2.Max(view.Size - content.Size, default);
        return (view.Min - content.Min + spare * Content.Pivot, content.Size + spare - view.Size);
    }

    private float PositionAlong(Axis axis)
    {
        var (hiddenBefore, travel) = Measure();
        return travel[(int)axis] > 0 ? hiddenBefore[(int)axis] / travel[(int)axis] : 0;
    }

    private void ScrollAlong(Axis axis, float position)
    {
        if (!float.IsFinite(position)) return;
        Content.Object.Find<Layout>()?.Arrange();
        var (hiddenBefore, travel) = Measure();
        Vector2 move = default;
        move[(int)axis] = hiddenBefore[(int)axis] - position * travel[(int)axis];
        if (move.Length() < 0.01f) return;
        Content.AnchoredPosition += move;
        Velocity = glideLeft = default;
    }
}
