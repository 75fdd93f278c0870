/*
 * Follows a drag from its start to its release and keeps what the choice of a page needs.
 * OnBeginDrag clears selected, which stops the snapping; OnEndDrag stores speed and direction,
 * from which EachFrame then has a page picked. LimitGestures and MeasureVelocity close each frame.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class SlidewheelMetaMenu : IDragHandler, IPressHandler
{
    /// <summary>How far one drag may scroll either way, as a share of the whole range.</summary>
    private const float DragReach = 0.25f;

    private bool dragging, pressing;
    private float minValue, maxValue;
    private float releaseSpeed;
    private Direction releaseDirection;
    private Vector2 previousContentAnchoredPosition, velocity;

    public void OnPress(PointerEvent pointer) => pressing = true;

    public void OnRelease(PointerEvent pointer) => pressing = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The drag has gone to a list on the page. Choosing the page anew after it would make the page start over.
        if (!scrollRect.Enabled) return;
        // GoToPanel turns inertia off for a hard snap; without it the content could not coast
        // after the release.
        if (hardSnap) scrollRect.Inertia = true;
        (dragging, selected) = (true, false);
        (minValue, maxValue) = (scrollRect.HorizontalPosition - DragReach, scrollRect.HorizontalPosition + DragReach);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging) return;
        // Locked pages count here, because a drag can pull them into view even though it cannot
        // come to rest on them.
        _canvases.ShowWhileDragging(CurrentPanel, GetPanelDistances(includeUnavailable: true), infinitelyScroll);
        onPanelSelecting.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        // Kept now because the choice may wait until the coasting slows, when the scroll view's
        // velocity no longer shows the swipe.
        releaseSpeed = scrollRect.Velocity.Length();
        releaseDirection = (movementAxis, scrollRect.Velocity[Along] > 0) switch
        {
            (MovementAxis.Horizontal, true) => Direction.Right,
            (MovementAxis.Horizontal, false) => Direction.Left,
            (_, true) => Direction.Up,
            (_, false) => Direction.Down,
        };
    }

    public void AddVelocity(Vector2 push)
    {
        scrollRect.Velocity += push;
        selected = false;
    }

    private void AllowScrolling(bool allowed) =>
        (scrollRect.Horizontal, scrollRect.Vertical) = (allowed && Freedom.X > 0, allowed && Freedom.Y > 0);

    private void LimitGestures()
    {
        AllowScrolling(swipeGestures || !dragging);
        // A drag begun at 0.5 stays between 0.25 and 0.75.
        if (dragging) scrollRect.HorizontalPosition = Math.Clamp(scrollRect.HorizontalPosition, minValue, maxValue);
    }

    private void MeasureVelocity()
    {
        // A frame of no length would divide by zero, so the last velocity stands.
        if (FrameTime <= 0) return;
        velocity = (Content.AnchoredPosition - previousContentAnchoredPosition) / FrameTime;
        previousContentAnchoredPosition = Content.AnchoredPosition;
    }
}
