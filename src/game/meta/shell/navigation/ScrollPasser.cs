namespace Quarnell.Blocks.Meta;

/// <summary>Sits on a scroll view inside a page, and hands the pager every drag that runs along the pager's axis.</summary>
public sealed class ScrollPasser : Component, IDragHandler
{
    internal SlidewheelMetaMenu _scrollSnapMeta = null!;
    internal MultiScrollRectHandler _passTo = null!;

    private bool _passScrolling;
    private ScrollView _thisScrollRect = null!;

    /// <summary>Whether its own scroll view comes back on after a drag that was passed on.</summary>
    public bool ScrollRectEnabled { get; set; }

    public bool PassToOtherHorizontally => !_passTo.ScrollOtherHorizontally;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.RunsAlong(PassToOtherHorizontally)) PassScrolling(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_passScrolling) return;
        _passTo.ThisScrollRect.OnDrag(pointer);
        _scrollSnapMeta.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_passScrolling) return;
        _passScrolling = false;
        _thisScrollRect.Enabled = ScrollRectEnabled;
        _passTo.ThisScrollRect.OnEndDrag(pointer);
        _scrollSnapMeta.OnEndDrag(pointer);
    }

    public void PassScrolling(PointerEvent pointer)
    {
        _passScrolling = true;
        _thisScrollRect.Enabled = false;
        _passTo.ThisScrollRect.OnBeginDrag(pointer);
        _scrollSnapMeta.OnBeginDrag(pointer);
    }

    protected override void WhenStarted()
    {
        _thisScrollRect = Get<ScrollView>();
        ScrollRectEnabled = _thisScrollRect.Enabled;
    }
}
