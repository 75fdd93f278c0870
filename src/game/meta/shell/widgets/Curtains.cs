namespace Quarnell.Blocks.Meta;

/// <summary>The two halves of a screen that part to show what lies behind it.</summary>
internal static class Curtains
{
    /// <summary>Moves them apart, frame by frame, until the first left one is anchored at <paramref name="openAt"/>.</summary>
    /// <param name="step">This frame's way, in screen widths.</param>
    public static Wait Open(IReadOnlyList<UiRect> left, IReadOnlyList<UiRect> right, float openAt, Func<float> step) =>
        Wait.For(Slide(left, right, openAt, step));

    private static IEnumerator<Wait> Slide(IReadOnlyList<UiRect> left, IReadOnlyList<UiRect> right, float openAt, Func<float> step)
    {
        while (true)
        {
            Shift(left, -step());
            Shift(right, step());
            if (left[0].AnchorMin.X <= openAt) yield break;
            yield return Wait.NextFrame;
        }
    }

    private static void Shift(IReadOnlyList<UiRect> curtains, float way)
    {
        foreach (var curtain in curtains)
        {
            curtain.AnchorMin += new Vector2(way, 0);
            curtain.AnchorMax += new Vector2(way, 0);
        }
    }
}
