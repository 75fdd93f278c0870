namespace Quarnell.Blocks.Meta;

/// <summary>
/// Dims the menu but for one element, which pulses and is the only thing left to click. Reset before each new highlight.
/// </summary>
public sealed class Highlighter : Component
{
    private const int DimmerOrder = 8, HighlightOrder = 10;

    internal Canvas _highlightCanvas = null!;

    private readonly List<Canvas> highlightedCanvases = [];
    private readonly List<Component> addedComponents = [];
    private ScalePulse? scaling;
    private Action? OnClickHighlightedItem;
    private Button? btn;
    private bool buttonAdded;

    public static Highlighter Instance { get; private set; } = null!;

    public void HighlightItem(SceneObject item, Action? onClick)
    {
        var canvas = Own<Canvas>(item);
        if (canvas is null) addedComponents.Add(canvas = item.Add(new Canvas()));
        highlightedCanvases.Add(canvas);
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, HighlightOrder);
        _highlightCanvas.SortingOrder = DimmerOrder;
        _highlightCanvas.Object.SetActive(true);

        // Dragged off the screen with its page, it would leave the player under the dimmer with nothing to click.
        addedComponents.Add(item.Add(new DragStopper()));

        if (onClick is not null)
        {
            btn = Own<Button>(item);
            buttonAdded = btn is null;
            btn ??= item.Add(new Button());
            btn.Clicked.AddListener(OnClickHighlightedItem = onClick);
        }

        scaling = item.Add(new ScalePulse());
        scaling.Setup(multiplier: 0.1f, time: 1, startAutomatically: true, continuousPulsing: true);
    }

    public void ResetHighlight()
    {
        _highlightCanvas.Object.SetActive(false);
        foreach (var canvas in highlightedCanvases) canvas.OverrideSorting = false;
        foreach (var component in addedComponents) component.Destroy();
        highlightedCanvases.Clear();
        addedComponents.Clear();

        btn?.Clicked.RemoveListener(OnClickHighlightedItem!);
        if (buttonAdded) btn?.Destroy();
        scaling?.Destroy();
        (btn, buttonAdded, scaling) = (null, false, null);
    }

    protected override void WhenCreated() => Instance = this;

    /// <summary>What a reset earlier in this frame has destroyed is still on the item, but must not be used again.</summary>
    private static T? Own<T>(SceneObject item) where T : Component =>
        item.Components.OfType<T>().FirstOrDefault(found => !found.IsDoomed);
}
