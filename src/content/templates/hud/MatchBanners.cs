namespace Tumblewick.Content;

/// <summary>The words that fly over a match.</summary>
public static class MatchBanners
{
    /// <summary>On screen for about two seconds, from a delay after the countdown has begun.</summary>
    public static SceneObject KickOff(float delay, float delayForTwoPlayers) =>
        Kit.Ribbon("KickOff", "GET READY!", Palette.Gold).Sized(595, 133).At(0, 150).Scaled(0)
            .Set<Label>(title => (title.Size, title.Rect.AnchoredPosition) = (52, new(0, 17)))
            .With(new MatchStarts { _speed = 9, _waitTime = 0.9f, _delay = delay, _delay2P = delayForTwoPlayers });

    /// <summary>Waits off the left edge. It must reach the middle within the goal's one second of slow motion.</summary>
    public static SceneObject Goal() => Kit.Box("GoalBanner").At(-1150, 110).With(new GoalTextAnimation { _speed = 11 }).With(
        Kit.Icon("Rays", Art.Svg("fx/rays"), 760).Tinted(Palette.Gold.Light.Alpha(0.8f)),
        Kit.Box("Letters").Turned(4).With(Letter("G", -206), Letter("O", -70), Letter("A", 62), Letter("L", 176), Letter("!", 256)));

    private static SceneObject Letter(string letter, float x) => Kit.Title(letter, letter, 170, ramp: Palette.Gold).At(x, 0);
}
