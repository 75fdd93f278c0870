namespace Tumblewick.Content;

/// <summary>The coloured stand on which a page shows off its prize, and the light and motion around a prize.</summary>
internal static class Showcase
{
    private const float Width = 360;
    private const float PageMargin = 40;
    private const float Gap = 20;
    private const float AboveNavigationBar = 122;
    private const float BelowCurrencyBar = 108;

    /// <summary>A page of the menu, with a stand on its left and the contents beside it.</summary>
    public static SceneObject Page(string name, SceneObject stand, SceneObject contents) =>
        Kit.Group(name).With(
            stand.Stretch(PageMargin, AboveNavigationBar, Screen.Width - PageMargin - Width, BelowCurrencyBar),
            contents.Stretch(PageMargin + Width + Gap, AboveNavigationBar, PageMargin, BelowCurrencyBar));

    /// <summary>It has the label "Heading/Title" on a ribbon, and rays behind the place for the prize.</summary>
    public static SceneObject Stand(string name, string title, Ramp ramp, Ramp ribbon, float prizeHeight) =>
        Kit.Frame(name, "button", ramp, 1.1f).With(
            Kit.Group("Light").Stretch(9, 22, 9, 12).With(new Mask()).With(Rays(520, Palette.White.Alpha(0.55f)).At(0, prizeHeight)),
            Kit.Ribbon("Heading", title, ribbon).Scaled(0.92f).At(Anchor.Top, 0, -18));

    public static SceneObject Rays(float side, Color color) =>
        Kit.Box("Shine", side, side).With(
            Kit.Picture("Rays", Art.Svg("fx/rays")).Tinted(color)
                .With(new RotateAroundSelf { _axis = Vector3.UnitZ, _speed = -0.15f }),
            Kit.Picture("Glow", Art.Svg("fx/glow")).Sized(side * 0.62f).Tinted(color));

    /// <summary>Lets a prize hover among twinkling stars.</summary>
    public static SceneObject Hovering(string name, SceneObject prize) =>
        Kit.Box(name).With(
            prize.With(new MoveUpAndDown { _posYMin = -9, _posYMax = 9, _movingSpeed = 1.1f, _offset = 4 }),
            Twinkle(-128, 72, 26, 1.3f), Twinkle(132, 44, 20, 1.9f), Twinkle(-112, -66, 16, 1.6f), Twinkle(118, -84, 24, 2.3f));

    /// <summary>Draws the eye to a button. The pulse is on a holder, since the button scales itself under the pointer.</summary>
    public static SceneObject Beckoning(string name, SceneObject button) =>
        Kit.Box(name).With(new ScalePulse { multiplier = 0.06f, time = 1 }).With(button);

    private static SceneObject Twinkle(float x, float y, float side, float seconds) =>
        Kit.Icon("Twinkle", "fx/sparkle", side * 0.7f).At(x, y).With(new ScalePulse { multiplier = 0.8f / seconds, time = seconds });
}
