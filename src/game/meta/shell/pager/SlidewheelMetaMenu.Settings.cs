namespace Quarnell.Blocks.Meta;

public sealed partial class SlidewheelMetaMenu
{
    public enum MovementType { Fixed, Free }

    public enum MovementAxis { Horizontal, Vertical }

    public enum Direction { Up, Down, Left, Right }

    /// <summary>
    /// Where a swipe leads: to the nearest page, back to the page that it left, or on to the page that it moves towards.
    /// </summary>
    public enum SnapTarget { Nearest, Previous, Next }

    public enum SizeControl { Manual, Fit }

    internal MovementType movementType;
    internal MovementAxis movementAxis;
    internal bool automaticallyLayout = true;
    internal SizeControl sizeControl = SizeControl.Fit;
    internal Vector2 size = new(400, 250);

    /// <summary>The gap between two pages, as a share of a page.</summary>
    internal float automaticLayoutSpacing = 0.25f;

    internal float leftMargin, rightMargin, topMargin, bottomMargin;
    internal bool infinitelyScroll;
    internal float infiniteScrollingEndSpacing;
    internal bool useOcclusionCulling;
    internal bool swipeGestures = true;
    internal float minimumSwipeSpeed;
    internal Button? previousButton, nextButton;

    /// <summary>Holds one toggle for each page.</summary>
    internal SceneObject? pagination;

    internal bool toggleNavigation = true;
    internal SnapTarget snapTarget = SnapTarget.Next;
    internal float snappingSpeed = 10;

    /// <summary>The speed below which coasting gives way to snapping; -1 snaps at once.</summary>
    internal float thresholdSnappingSpeed = -1;

    internal bool hardSnap = true;
    internal bool useUnscaledTime;
    internal List<TransitionEffectMetaMenu> transitionEffects = [];

    public readonly Signal onPanelChanged = new(), onPanelSelecting = new(), onPanelSelected = new(), onPanelChanging = new();
    public readonly IntEvent onPanelBecomingActive = new(), onPanelBecameActive = new();

    private bool IsFree => movementType == MovementType.Free;

    /// <summary>The index of the movement axis in a vector.</summary>
    private int Along => (int)movementAxis;

    /// <summary>1 on each axis that the pages move along, 0 on the other.</summary>
    private Vector2 Freedom => IsFree ? Vector2.One : movementAxis == MovementAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float FrameTime => useUnscaledTime ? Time.RealDelta : Time.Delta;

    private bool Validate()
    {
        var togglesMatch = pagination is null || pagination.Children.Count == NumberOfPanels;
        if (!togglesMatch)
        {
            Complain("The number of Toggles should be equivalent to the number of Panels. "
                + $"There are currently {pagination!.Children.Count} Toggles and {NumberOfPanels} Panels. "
                + "If you are adding Panels dynamically during runtime, "
                + "please update your pagination to reflect the number of Panels you will have before adding.");
        }

        if (snappingSpeed < 0) Complain("Snapping speed cannot be negative.");
        return togglesMatch && snappingSpeed >= 0;
    }

    private static void Complain(string text) => Log.Error($"<b>[Slidewheel]</b> {text}");
}
