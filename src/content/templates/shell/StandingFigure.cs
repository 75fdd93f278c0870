namespace Tumblewick.Content;

/// <summary>A character's picture on its shadow. The object's position is where the wheels touch the ground.</summary>
internal static class StandingFigure
{
    public static SceneObject Build(string name, float height, Color shade, float phase, out Image picture, out UiRect shadow)
    {
        var blot = Kit.Picture("Shadow", Art.Svg("fx/shadow")).Sized(height * 0.5f, height * 0.11f).At(0, height * 0.012f)
            .Tinted(shade);
        shadow = blot.Rect;
        return Kit.Box(name).With(
            blot,
            Kit.Icon("Figure", height).Pivoted(new(0.5f, CharacterPictures.GroundShare)).With(new Breathing(phase)).Keep(out picture));
    }
}
