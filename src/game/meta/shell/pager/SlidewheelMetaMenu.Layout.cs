/*
 * Places the pages and the content, and measures how far each page is from the viewport's centre;
 * wrapping, culling, effects and the choice of a page all rest on that distance. LayOut runs in
 * each set-up that has pages, while wrapping, culling and effects also run from EachFrame.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class SlidewheelMetaMenu
{
    /// <summary>The period of endless scrolling.</summary>
    private float contentLength;

    public Vector2 DisplacementFromCenter(int index) =>
        PanelsRT[index].AnchoredPosition + Content.AnchoredPosition - Viewport.Size * (new Vector2(0.5f) - Content.AnchorMin);

    /// <summary>
    /// Solves DisplacementFromCenter for zero: in a horizontal automatic layout, a page at 1200 in
    /// a viewport 400 wide gives 200 - 1200 = -1000, and 1200 - 1000 - 200 is 0.
    /// </summary>
    private Vector2 ContentPositionFor(int page) => Viewport.Size / 2 * Freedom - PanelsRT[page].AnchoredPosition;

    private void LayOut()
    {
        AllowScrolling(true);
        if (sizeControl == SizeControl.Fit) size = Object.Rect.Size;
        // Free movement has no single axis to line up, wrap or cull along, so these are cleared
        // before the steps below read them.
        if (IsFree) infinitelyScroll = useOcclusionCulling = automaticallyLayout = false;
        if (automaticallyLayout) LinePagesUp();
        if (infinitelyScroll)
        {
            scrollRect.Movement = ScrollMovement.Unrestricted;
            // Needs the content size that LinePagesUp has just set. Five pages of 400 with a
            // spacing of 0.25 take 400 + 4 * 500 = 2400; an end spacing of 0.25 makes the period
            // 2500, five whole strides.
            contentLength = Content.Size[Along] + size[Along] * infiniteScrollingEndSpacing;
        }

        // Moving the previous position along keeps this jump out of the next measured velocity.
        Content.AnchoredPosition = previousContentAnchoredPosition = ContentPositionFor(startingPanel);
        WrapPages();
        CullOccludedPages();
    }

    private void LinePagesUp()
    {
        var across = Vector2.One - Freedom;
        Vector2 nearMargins = new(leftMargin, bottomMargin), margins = nearMargins + new Vector2(rightMargin, topMargin);
        var stride = size * Freedom * (1 + automaticLayoutSpacing);
        foreach (var (index, page) in PanelsRT.Index())
        {
            page.AnchorMin = page.AnchorMax = across / 2;
            page.Pivot = new Vector2(0.5f) + (margins / 2 - nearMargins) / size;
            page.SizeOffset = size - margins;
            page.AnchoredPosition = stride * index + size * Freedom / 2;
        }

        Content.AnchorMin = Content.AnchorMax = Content.Pivot = across / 2;
        Content.SizeOffset = size + stride * (PanelsRT.Length - 1);
    }

    /// <summary>With endless scrolling, a page that has fallen far behind moves to the front.</summary>
    private void WrapPages()
    {
        if (!infinitelyScroll) return;
        for (var page = 0; page < PanelsRT.Length; page++)
        {
            var displacement = DisplacementFromCenter(page)[Along];
            if (MathF.Abs(displacement) <= Content.Size[Along] / 2) continue;
            PanelsRT[page].AnchoredPosition -= Freedom * MathF.CopySign(contentLength, displacement);
        }
    }

    private void CullOccludedPages()
    {
        if (!useOcclusionCulling) return;
        // With pages and viewport both 400 wide the reach is 600: neighbours at a stride of 500
        // stay active, pages at 1000 go off.
        var reach = size[Along] + Viewport.Size[Along] / 2;
        for (var page = 0; page < Panels.Length; page++)
        {
            Panels[page].SetActive(MathF.Abs(DisplacementFromCenter(page)[Along]) <= reach);
        }
    }

    private void ApplyTransitionEffects()
    {
        foreach (var effect in transitionEffects)
        {
            for (var page = 0; page < Panels.Length; page++)
            {
                var displacement = DisplacementFromCenter(page);
                // Along one axis the sign is kept, so a curve can treat the two sides differently;
                // free movement gives only the length.
                effect.Apply(Panels[page], IsFree ? displacement.Length() : displacement[Along]);
            }
        }
    }
}
