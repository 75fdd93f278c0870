namespace Quarnell.Blocks.Meta;

/// <summary>The area of one group of the shop, and the places that one to four buttons take in it.</summary>
public sealed class ShopContent : Component
{
    private static readonly ItemAnchors[] One = [new(0, 1, 0, 1)];
    private static readonly ItemAnchors[] Two = [new(0, 1, 0, 0.5f), new(0, 1, 0.5f, 1)];
    private static readonly ItemAnchors[] Thirds = [new(0, 1, 0, 0.33f), new(0, 1, 0.33f, 0.66f), new(0, 1, 0.66f, 1)];
    private static readonly ItemAnchors[] Quarters =
        [new(0, 1, 0, 0.25f), new(0, 1, 0.25f, 0.5f), new(0, 1, 0.5f, 0.75f), new(0, 1, 0.75f, 1)];
    private static readonly ItemAnchors[] TwoByTwo =
        [new(0.5f, 1, 0, 0.5f), new(0.5f, 1, 0.5f, 1), new(0, 0.5f, 0, 0.5f), new(0, 0.5f, 0.5f, 1)];

    internal SceneObject _content = null!;

    public SceneObject Content => _content;

    /// <summary>Empty for a count that has no layout, so that none of those buttons is shown.</summary>
    public static IReadOnlyList<ItemAnchors> GetItemLayout(int numberOfItems) => numberOfItems switch
    {
        1 => One,
        2 => Two,
        3 or 4 when Screen.Orientation == ScreenOrientation.Portrait => TwoByTwo[..numberOfItems],
        3 => Thirds,
        4 => Quarters,
        _ => [],
    };

    public readonly struct ItemAnchors(float ymin, float ymax, float xmin, float xmax)
    {
        public readonly Vector2 min = new(xmin, ymin);
        public readonly Vector2 max = new(xmax, ymax);
    }
}
