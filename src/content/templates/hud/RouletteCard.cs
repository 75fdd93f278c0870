namespace Tumblewick.Content;

/// <summary>The rosette on which a kick-off's modifier is drawn. It belongs directly under the scoreboard.</summary>
public static class RouletteCard
{
    public static SceneObject Build()
    {
        var roulette = new RandomizerPopUp
        {
            _multiballMode = Picture("multiball"),
            _americanFootballMode = Picture("american-football"),
            _customballsMode = Picture("big-ball"),
            _bigGoalsMode = Picture("giant-goals"),
            _shiftingGoalsMode = Picture("see-saw-goals"),
            _slowmotionMode = Picture("slow-motion"),
            _interactablesMode = Picture("sheep"),
            _rayImage = Kit.Icon("Rays", "fx/rays", 980).Tinted(Palette.Gold.Light.Alpha(0.75f)).Rect,
        };
        return Kit.Box("Roulette").At(0, -16).With(roulette).With(
            roulette._rayImage.Object,
            Kit.Icon("Rosette", Art.Svg("ui/rosette", Palette.Violet), 430).As(out roulette._polygon),
            Kit.Icon("Picture", 262).Keep(out roulette._modeImage),
            Kit.Ribbon("Headline", "CRAZY MODE!", Palette.Red).At(0, 212).As(out roulette._headline),
            // No wider than the gap between the two players' inner steering buttons.
            Kit.Title("Name", "", 64, ramp: Palette.Gold).Sized(560, 0).At(0, -236).Keep(out roulette._modeText));
    }

    private static Sprite Picture(string name) => Art.Svg($"modifiers/{name}", density: 2.5f);
}
