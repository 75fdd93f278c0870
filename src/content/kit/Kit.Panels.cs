namespace Tumblewick.Content;

public static partial class Kit
{
    /// <summary>One of the nine-slices in art/ui, filling its parent until it is given a size. It stops the pointer.</summary>
    public static SceneObject Frame(string name, string art, Ramp? ramp = null, float corners = 1) =>
        Group(name).With(new Image { Sprite = Art.Frame($"ui/{art}", ramp), CornerScale = corners });

    /// <summary>Cream paper with an ink edge.</summary>
    public static SceneObject Panel(string name) => Frame(name, "panel");

    /// <summary>A row or tile on a panel, sand-coloured unless it is to stand out.</summary>
    public static SceneObject Plate(string name, Ramp? ramp = null) => Frame(name, "plate", ramp ?? Theme.Sand, 0.6f);

    /// <summary>A dark, sunken slot.</summary>
    public static SceneObject Well(string name) => Frame(name, "well", Palette.Night, 0.8f);

    /// <summary>A flat patch of colour with round corners.</summary>
    public static SceneObject Rounded(string name, Color color, float corners = 0.6f) =>
        Frame(name, "rounded", corners: corners).Tinted(color);

    /// <summary>A panel with a coloured tab across its top edge, which holds the label "Heading/Title".</summary>
    public static SceneObject Card(string name, string title, Ramp ramp, float width, float height) =>
        Panel(name).Sized(width, height).With(
            Frame("Heading", "button", ramp, 0.7f).Across(Anchor.Top, 48, y: 16, margin: 22).With(Caption(title, 20).Named("Title")));

    /// <summary>A large panel under a ribbon, which holds the label "Heading/Title" and covers its top 40 units.</summary>
    public static SceneObject Window(string name, string title, Ramp ramp, float width, float height) =>
        Panel(name).Sized(width, height).Corners(1.2f).With(Ribbon("Heading", title, ramp).At(Anchor.Top, 0, -4));

    /// <summary>Gives a popup's ribbon room for a long title that is only known when it opens.</summary>
    public static SceneObject WithLongTitle(this SceneObject popup)
    {
        popup.Child("Window/Heading").Sized(480, 95).Child("Title").Get<Label>().Size = 27;
        return popup;
    }

    public static SceneObject Ribbon(string name, string title, Ramp ramp) =>
        Picture(name, Art.Svg("ui/ribbon", ramp, density: 3)).Sized(425, 95).With(Title("Title", title, 32).Stretch(66, 27, 66, 3));

    /// <summary>A dimmed screen with a child "Window" that pops in and holds the contents.</summary>
    /// <param name="close">What the button "Close" in its corner does; with none there is no such button.</param>
    public static SceneObject Popup(
        string name, string title, Ramp ramp, float width, float height, Action? close, params IEnumerable<SceneObject> contents)
    {
        var window = Window("Window", title, ramp, width, height).With(new PopIn()).With(contents);
        if (close is not null) window.Add(CloseButton(close));
        return Blocker(name, Theme.Dimmer).With(window);
    }

    /// <summary>A slot with the image "Fill", whose fill is the progress, under the label "Caption".</summary>
    public static SceneObject ProgressBar(string name, Ramp ramp, float width, float height, out Image fill, out Label caption) =>
        Well(name).Sized(width, height).With(
            Frame("Fill", "fill", ramp, 0.58f).Stretch(3.5f).Keep(out fill),
            Title("Caption", "", height * 0.52f).Stretch(8, 2, 8, 0).Keep(out caption));
}
