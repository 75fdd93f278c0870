namespace Quarnell.Blocks.Meta;

/// <summary>Sits on the pager's scroll view, and hands a drag that runs across it to the current page's own scroll view.</summary>
public sealed class MultiScrollRectHandler : Component, IDragHandler
{
    /// <summary>For each of <see cref="_otherScrollRects"/>, the page that it is on.</summary>
    internal int[] _otherScrollRectIndexes = [];

    internal ScrollView[] _otherScrollRects = [];
    internal SlidewheelMetaMenu _slidewheel = null!;

    private ScrollView? _otherScrollRect;
    private bool _scrollOther;

    public ScrollView ThisScrollRect { get; private set; } = null!;
    public bool ScrollOtherHorizontally { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var match = Array.LastIndexOf(_otherScrollRectIndexes, _slidewheel.CurrentPanel);
        if (match < 0) return;
        _otherScrollRect = _otherScrollRects[match];
        if (pointer.RunsAlong(ScrollOtherHorizontally)) ScrollOther(pointer);
        else ThisScrollRect.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_scrollOther) _otherScrollRect?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_scrollOther) return;
        _scrollOther = false;
        ThisScrollRect.Enabled = true;
        _otherScrollRect?.OnEndDrag(pointer);
    }

    public void ScrollOther(PointerEvent pointer)
    {
        _scrollOther = true;
        ThisScrollRect.Enabled = false;
        _otherScrollRect?.OnBeginDrag(pointer);
    }

    protected override void WhenStarted()
    {
        ThisScrollRect = Get<ScrollView>();
        ScrollOtherHorizontally = ThisScrollRect.Vertical;
    }
}
