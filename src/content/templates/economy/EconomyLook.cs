namespace Tumblewick.Content;

/// <summary>What the economy's screens share: the colours of rarity, and the parts of their popups.</summary>
internal static class EconomyLook
{
    public static Ramp RampOf(Rarities rarity) => rarity.Pick(Palette.Blue, Palette.Violet, Palette.Gold);

    public static Sprite CardOf(Rarities rarity) => Card(RampOf(rarity));

    public static Sprite Card(Ramp ramp) => Art.Frame("ui/button", ramp);

    public static PopupOpener Opener(SceneObject popup, bool stackable = false) =>
        new() { popupGameobject = popup, _stackable = stackable };

    /// <summary>The one button at the foot of a popup.</summary>
    public static SceneObject FootButton(string name, string caption, Action? onClick = null) =>
        Kit.Button(name, caption, Palette.Gold, onClick, textSize: 30).Sized(260, 80).At(Anchor.Bottom, 0, 70);

    /// <summary>A popup with a picture, the label "Info" and the button "Ok", which is its positive button and closes it.</summary>
    public static SceneObject Notice(string name, string title, Ramp ramp, SceneObject picture, string info)
    {
        var popup = new Popup { _positiveButtonDestroys = true };
        var root = Kit.Popup(name, title, ramp, 580, 480, close: null,
            Showcase.Rays(320, Palette.Gold.Base).At(0, 76),
            Showcase.Hovering("Picture", picture).At(0, 76),
            Kit.Paragraph("Info", info, 500, 76, 23).At(0, -78),
            FootButton("Ok", "OK").Keep(out Button ok));
        popup.PositiveButton = ok;
        return root.With(popup);
    }

    /// <summary>Stars and confetti that fly apart when played.</summary>
    public static SceneObject Celebration(string name) =>
        Kit.Particles(name, new ParticleEmitter
        {
            Burst = 16,
            Style = new()
            {
                Sprite = Art.Svg("fx/star"),
                Colors = [Palette.White, Palette.Gold.Light],
                Size = (22, 46),
                EndScale = 0.3f,
                Speed = (350, 900),
                Drag = 3.5f,
                Spin = (-260, 260),
                Seconds = (0.5f, 0.9f),
            },
        }).With(Kit.Particles("Confetti", new ParticleEmitter
        {
            Burst = 44,
            Style = new()
            {
                Colors = [Palette.Gold.Base, Palette.Red.Base, Palette.Green.Light, Palette.Blue.Light, Palette.Violet.Light],
                Size = (9, 15),
                Tallness = 1.5f,
                Speed = (400, 1100),
                Direction = (20, 160),
                Gravity = new(0, -700),
                Drag = 2.6f,
                Angle = (0, 360),
                Spin = (-300, 300),
                Flips = 6,
                Seconds = (1, 1.6f),
            },
        }));
}
