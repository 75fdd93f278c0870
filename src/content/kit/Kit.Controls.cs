namespace Tumblewick.Content;

public static partial class Kit
{
    /// <summary>Makes anything with a frame or a blocker a control. Every control of the game comes through here.</summary>
    public static SceneObject Operated(this SceneObject subject, Control control, ControlLook? look = null)
    {
        control.Look = look ?? Theme.Springy;
        subject.Find<Graphic>()?.CatchesPointer = true;
        return subject.With(control, new ButtonSound());
    }

    /// <summary>Makes anything a button: a card, a tile, a picture.</summary>
    public static SceneObject Clickable(this SceneObject subject, Action? onClick = null, ControlLook? look = null)
    {
        subject.Operated(new Button(), look);
        return onClick is null ? subject : subject.OnClick(onClick);
    }

    /// <summary>A button with the label "Caption".</summary>
    public static SceneObject Button(string name, string caption, Ramp ramp, Action? onClick = null, float textSize = 28) =>
        Button(name, ramp, onClick).With(Caption(caption, textSize));

    /// <summary>A bare button to fill. Its face is centred 4 units above its middle.</summary>
    public static SceneObject Button(string name, Ramp ramp, Action? onClick = null) =>
        Frame(name, "button", ramp, 0.85f).Sized(220, 74).Clickable(onClick, Theme.Greying)
            .Set<Image>(face => face.DisabledSprite = Art.Frame("ui/button", Theme.Grey));

    /// <summary>A square button with the image "Icon".</summary>
    public static SceneObject IconButton(string name, string icon, Ramp ramp, Action? onClick = null, float side = 60) =>
        Button(name, ramp, onClick).Sized(side, side + 2).Corners(side / 85).With(Icon("Icon", icon, side * 0.6f).At(0, side * 0.07f));

    /// <summary>A round button with the image "Icon".</summary>
    public static SceneObject RoundButton(string name, string icon, Ramp ramp, Action? onClick = null, float side = 72) =>
        Icon(name, Art.Svg("ui/round", ramp), side).Clickable(onClick).With(Icon("Icon", icon, side * 0.54f).At(0, side * 0.05f));

    /// <summary>A small button of the developers' panel.</summary>
    public static SceneObject Tool(string name, string caption, Action use) =>
        Button(name, caption, Palette.Night, use, textSize: 18).Sized(140, 52).Corners(0.6f);

    /// <summary>The red cross on a window's top right corner.</summary>
    public static SceneObject CloseButton(Action close) =>
        RoundButton("Close", "icons/close", Palette.Red, close, 64).At(Anchor.TopRight, -14, -14);

    /// <summary>An on/off switch.</summary>
    public static SceneObject Toggle(string name)
    {
        static SceneObject Side(string side, Ramp track, Ramp knob, int direction) =>
            Frame(side, "well", track).With(
                Title("Caption", side.ToUpperInvariant(), 18).At(-22 * direction, -1),
                Frame("Knob", "button", knob, 0.65f).Sized(54, 58).At(36 * direction, 0));

        return Switch(name, Side("On", Palette.Green, Palette.Green, 1), Side("Off", Palette.Night, Theme.Grey, -1)).Sized(124, 48);
    }

    /// <summary>A toggle that stands out while on and lies flat while off. Lay tabs in a <see cref="Well"/>.</summary>
    public static SceneObject Tab(string name, string caption, Ramp ramp, float textSize = 24) =>
        Switch(name,
            Frame("On", "button", ramp, 0.8f).Stretch(0, -4, 0, -4).With(Caption(caption, textSize)),
            Label("Off", caption, textSize).Stretch(12, 0, 12, 2).Tinted(Theme.Dimmed)).Sized(180, 60);

    /// <summary>A toggle that shows one of two looks. It starts off.</summary>
    public static SceneObject Switch(string name, SceneObject onLook, SceneObject offLook) =>
        Blocker(name).With(offLook, onLook.Inactive()).Operated(new Toggle { OnLook = onLook, OffLook = offLook }, Theme.Calm);

    public static SceneObject InputField(string name, string placeholder, int maxLength, float textSize = 28)
    {
        var line = Group("Line").Stretch(18, 4, 18, 8).With(new Mask()).With(
            Label("Placeholder", placeholder, textSize, TextAlign.Left).Stretch(2).Tinted(Theme.FaintText).Keep(out Label hint),
            Label("Text", "", textSize, TextAlign.Left).Stretch().Keep(out Label display).With(
                Fill("Caret", Palette.Blue.Base).Sized(3, textSize * 1.15f).At(Anchor.Left).Keep(out Image caret)));
        display.ShrinksToFit = false;

        var input = new InputField { Display = display, Placeholder = hint, Caret = caret, MaxLength = maxLength };
        return Frame(name, "field").Sized(380, 66).With(line).Operated(input, ControlLook.Still);
    }

    /// <summary>Its open list is the child "Options", with a button named after each option.</summary>
    public static SceneObject Dropdown(string name, params IEnumerable<string> options)
    {
        const int AboveAllButAlerts = int.MaxValue - 1;
        var row = Plate("Option").Sized(0, 36).Clickable(look: Theme.Calm).With(Label("Caption", "", 18).Stretch(8, 4, 8, 0));
        var list = Group("Options").Lifted(AboveAllButAlerts).Inactive();
        var caption = Label("Caption", "", 18, TextAlign.Left).Stretch(14, 0, 38, 3).Keep(out Label chosen);
        var dropdown = new Dropdown { Options = [.. options], Caption = chosen, List = list, RowTemplate = row.Inactive() };
        var rows = new StackLayout { Axis = Axis.Vertical, Gap = 3, Padding = 12, StretchesChildren = true, FitsContent = true };

        list.With(
            Blocker("Outside").Sized(Screen.Width * 2, Screen.Height * 2).Clickable(dropdown.Close, ControlLook.Still),
            Panel("Rows").Corners(0.6f).Across(Anchor.Bottom, 0).Pivoted(Anchor.Top).With(rows).With(row));
        return Frame(name, "field", corners: 0.7f).Sized(220, 44).Operated(dropdown, ControlLook.Still)
            .With(caption, Icon("Arrow", "icons/chevron", 24).At(Anchor.Right, -22, -1), list);
    }

    /// <summary>Text on the face of a button, which lies above its lip.</summary>
    private static SceneObject Caption(string text, float size) => Title("Caption", text, size).Stretch(14, 10, 14, 0);
}
