namespace Tumblewick.Content;

/// <summary>The words that fly over a match.</summary>
public static class MatchBanners
{
    private static readonly (string Text, float X)[] LetterPlaces = [("G", -206), ("O", -70), ("A", 62), ("L", 176), ("!", 256)];

    /// <summary>On screen for about two seconds, from a delay after the countdown has begun.</summary>
    public static SceneObject KickOff(float delay, float delayForTwoPlayers) =>
        Kit.Ribbon("KickOff", "GET READY!", Palette.Gold).Sized(595, 133).At(0, 150).Scaled(0)
            .Set<Label>(title => (title.Size, title.Rect.AnchoredPosition) = (52, new(0, 17)))
            .With(new MatchStarts { _speed = 9, _waitTime = 0.9f, _delay = delay, _delay2P = delayForTwoPlayers });

    /// <summary>Waits off the left edge. It must reach the middle within the goal's one second of slow motion.</summary>
    public static SceneObject Goal() => Kit.Box("GoalBanner").At(-1150, 110).With(new GoalTextAnimation { _speed = 11 }).With(
        Kit.Icon("Rays", Art.Svg("fx/rays"), 760).Tinted(Palette.Gold.Light.Alpha(0.8f)),
        Kit.Box("Letters").Turned(4).With(LetterPlaces.Select(Letter)));

    private static SceneObject Letter((string Text, float X) letter, int index) =>
        Kit.Title(letter.Text, letter.Text, 170).At(letter.X, 0).With(new LetterAnimation
        {
            _targetMaxScale = new(1.4f),
            _targetMinScale = new(0.85f),
            _delay = 0.15f + 0.07f * index,
            _speed = 16,
            _playerFontAsset = TextStyle.TitleIn(Palette.White, Color.Hex(0xFFD9A0)) with { Weight = 0.035f },
            // The label's fixed tan tints it further, so it starts from the red ramp to end up a clear red.
            _opponentFontAsset = Palette.Red.Title,
        });
}
