namespace Tumblewick.Content;

/// <summary>One team's half of the screens before and after a match. What is put on it is placed from the screen's centre.</summary>
internal static class Curtain
{
    public const int Left = -1, Right = 1;

    /// <summary>How far from the screen's centre the light falls.</summary>
    public const float Spotlight = 330;

    /// <summary>In screen widths. The slanted edge reaches past the middle, so half a screen is not enough to clear it.</summary>
    private const float Travel = 0.58f;

    /// <param name="openAt">The anchor at which the screen takes the left curtain for open.</param>
    public static SceneObject Build(int side, float openAt, params IEnumerable<SceneObject> contents)
    {
        var anchor = 0.5f - side * (openAt + Travel - 0.5f);
        var cloth = Art.Svg("versus/curtain", side == Left ? Palette.Blue : Palette.Red, density: 1.5f);
        return Kit.Box(side == Left ? "Blue" : "Red", Screen.Width, Screen.Height)
            .At(new Vector2(anchor, 0.5f), (0.5f - anchor) * Screen.Width)
            .With(
                Kit.Picture("Cloth", cloth).Sized(Screen.Height).At(side * (Screen.Width - Screen.Height) / 2, 0)
                    .Turned(90 + side * 90),
                Showcase.Rays(620, Palette.White.Alpha(0.3f)).At(side * Spotlight, 10))
            .With(contents);
    }

    /// <summary>A skater who stands on the stage, with a soft shadow at its feet.</summary>
    public static SceneObject Figure(string name, float height, float phase, out Image picture) =>
        StandingFigure.Build(name, height, Palette.Ink.Alpha(0.35f), phase, out picture, out _);
}
