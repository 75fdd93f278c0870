namespace Tumblewick.Content;

/// <summary>
/// The pieces that every screen is made of. Each is a plain scene object, centred in its parent at a sensible size:
/// <see cref="Placing"/> moves it, <c>With</c> fills it and <c>Keep</c> names a component of it for wiring.
/// <code>
/// var popup = new EnergyPopup();
/// return Kit.Popup("Energy", "ENERGY", Palette.Blue, 520, 360, popup.Close,
///     Kit.Icon("Bolt", "icons/energy", 120).At(0, 50),
///     Kit.Title("Amount", "0 / 20", 36).At(0, -40).Keep(out popup._amount),
///     Kit.Button("Refill", "REFILL", Palette.Green, popup.Refill).At(Anchor.Bottom, 0, 64)).With(popup);
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a screen.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0) =>
        Group(name).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Group(string name) => Box(name).Stretch();

    /// <summary>An empty rectangle of a size.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new(name, new UiRect { SizeOffset = new(width, height) });

    /// <summary>White, outlined text, which reads on any colour. Give it a size and it shrinks to fit.</summary>
    public static SceneObject Title(string name, string text, float size = 28, TextAlign align = TextAlign.Centre, Ramp? ramp = null) =>
        Box(name).With(new Label { Text = text, Size = size, Align = align, Style = ramp?.Title ?? TextStyle.Title });

    /// <summary>Plain dark text, for panels only. Give it a size and it shrinks to fit.</summary>
    public static SceneObject Label(string name, string text, float size = 20, TextAlign align = TextAlign.Centre) =>
        Box(name).With(new Label { Text = text, Size = size, Align = align, Style = TextStyle.Label(Color.White), Color = Theme.Text });

    /// <summary>A label that wraps at a width; without a height it is as tall as it needs.</summary>
    public static SceneObject Paragraph(string name, string text, float width, float height = 0, float size = 22) =>
        Label(name, text, size).Sized(width, height).Set<Label>(label => label.Wraps = true);

    /// <summary>A picture from art/, such as "icons/coin", undistorted in a square. The pointer goes through it.</summary>
    public static SceneObject Icon(string name, string art, float side) => Icon(name, Art.Svg(art), side);

    /// <summary>With no sprite it shows nothing until it is given one.</summary>
    public static SceneObject Icon(string name, Sprite? sprite, float side) =>
        Box(name, side, side).With(new Image { Sprite = sprite, KeepAspect = true, CatchesPointer = false });

    /// <summary>An icon whose sprite the game sets.</summary>
    public static SceneObject Icon(string name, float side) => Icon(name, sprite: null, side);

    /// <summary>A sprite stretched over the parent, or over the size it is given. The pointer goes through it.</summary>
    public static SceneObject Picture(string name, Sprite? sprite) =>
        Group(name).With(new Image { Sprite = sprite, CatchesPointer = false });

    /// <summary>A flat colour or a gradient over the parent. The pointer goes through it.</summary>
    public static SceneObject Fill(string name, Color top, Color? bottom = null) =>
        Group(name).With(new Image { Color = top, BottomColor = bottom, CatchesPointer = false });

    /// <summary>Covers the parent and stops the pointer; unseen, unless it is given a colour.</summary>
    public static SceneObject Blocker(string name, Color color = default) => Group(name).With(new Image { Color = color });

    /// <summary>The dot that says there is something new, on the parent's top right corner.</summary>
    public static SceneObject Badge(string name = "Badge") =>
        Icon(name, Art.Svg("ui/dot", Palette.Red), 26).At(Anchor.TopRight, -6, -6);
}
