namespace Quarnell.Blocks.Meta;

/// <summary>Switches off the canvases of the pages that cannot come into view, so that they cost no drawing.</summary>
internal sealed class PageCanvases(IEnumerable<SceneObject> pages)
{
    private const int FewestPagesWorthCulling = 4;

    private readonly Canvas?[] _canvases = [.. pages.Select(page => page.Find<Canvas>())];

    public void ShowAround(int page, bool wraps) => ShowOnly(page, Neighbour(page, -1, wraps), Neighbour(page, 1, wraps));

    /// <summary>A drag reaches no further than the neighbour that it pulls in: the one of the two that is nearer the centre.</summary>
    public void ShowWhileDragging(int current, float[] distances, bool wraps)
    {
        int before = Neighbour(current, -1, wraps), after = Neighbour(current, 1, wraps);
        var pullsInBefore = after == current || (before != current && distances[before] < distances[after]);
        ShowOnly(current, pullsInBefore ? before : after);
    }

    /// <summary>The page itself where there is none on that side.</summary>
    private int Neighbour(int page, int side, bool wraps)
    {
        var count = Math.Max(_canvases.Length, 1);
        return wraps ? (page + side + count) % count : Math.Clamp(page + side, 0, count - 1);
    }

    private void ShowOnly(params ReadOnlySpan<int> shown)
    {
        if (_canvases.Length < FewestPagesWorthCulling) return;
        for (var page = 0; page < _canvases.Length; page++) _canvases[page]?.Enabled = shown.Contains(page);
    }
}
