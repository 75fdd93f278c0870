namespace Tumblewick.Content;

/// <summary>The buttons that steer a side while they are held. Each wears the key that does the same.</summary>
public static class SteeringButtons
{
    private const float Left = 180, Right = 0, Up = 90;

    /// <summary>The buttons "Left", "Right" and "Jump", for two thumbs.</summary>
    public static SceneObject OnePlayer() => Kit.Group("Steering").With(
        Button("Left", Key.A, Left, Palette.Blue, 116).At(Anchor.BottomLeft, 90, 78),
        Button("Right", Key.D, Right, Palette.Blue, 116).At(Anchor.BottomLeft, 222, 78),
        Button("Jump", Key.W, Up, Palette.Gold, 132).At(Anchor.BottomRight, -96, 84));

    /// <summary>The same three in each side's corner, as "BlueSteering" and "RedSteering".</summary>
    public static SceneObject TwoPlayers() => Kit.Group("TwoPlayerSteering").With(
        Corner("BlueSteering", Palette.Blue, Key.A, Key.W, Key.D).At(Anchor.BottomLeft, 180, 66),
        Corner("RedSteering", Palette.Red, Key.LeftArrow, Key.UpArrow, Key.RightArrow).At(Anchor.BottomRight, -180, 66));

    private static SceneObject Corner(string name, Ramp team, Key left, Key jump, Key right) => Kit.Box(name).With(
        Button("Left", left, Left, team, 98).At(-108, 0),
        Button("Jump", jump, Up, Palette.Gold, 98).At(0, 14),
        Button("Right", right, Right, team, 98).At(108, 0));

    private static SceneObject Button(string name, Key key, float arrowDegrees, Ramp ramp, float side)
    {
        var trigger = new PointerTrigger();
        var face = new ButtonSpriteSwapper
        {
            _normalSprite = Art.Svg("ui/round", ramp),
            _pressedSprite = Art.Svg("ui/round-pressed", ramp),
        };
        trigger.Pressed.Bind(face.SetPressedSprite);
        trigger.Released.Bind(face.SetNormalSprite);
        trigger.Pressed.Bind(() => InputManager.Instance.ButtonPressed(key.ToString()));
        trigger.Released.Bind(() => InputManager.Instance.ButtonReleased(key.ToString()));

        // Not one of the kit's buttons, which would click at every touch.
        return Kit.Box(name, side, side).With(new Button { Look = Theme.Springy }, trigger).With(
            Kit.Group("Face").With(new Image { Sprite = face._normalSprite }, face),
            Kit.Icon("Arrow", "icons/arrow", side * 0.54f).At(0, side * 0.05f).Turned(arrowDegrees),
            KeyCap(key).At(side * 0.34f, side * -0.3f));
    }

    /// <summary>The small key that a button wears.</summary>
    internal static SceneObject KeyCap(Key key) =>
        Kit.Frame("Key", "button", Theme.Grey with { Base = Palette.Cream, Light = Palette.White }, 0.42f).Sized(36, 38)
            .With(Kit.Label("Caption", CaptionOf(key), 19).At(0, 3));

    private static string CaptionOf(Key key) => key switch
    {
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        Key.UpArrow => "↑",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };
}
