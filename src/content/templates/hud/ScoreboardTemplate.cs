/*
 * Builds the scoreboard's objects and fills the fields of one Scoreboard component with them.
 * Build creates that component first, so that the out parameters of the helpers and of Keep can
 * write labels and images straight into it while the tree is put together. Both wings come from
 * one method, mirrored by a direction of -1 or 1.
 */
namespace Tumblewick.Content;

/// <summary>The bar at the top of a match, with the roulette's dimmer and the final whistle's banner.</summary>
public static class ScoreboardTemplate
{
    /// <summary>One end of the bar.</summary>
    /// <param name="Captain">Whose head it shows.</param>
    public readonly record struct Side(string Name, CharacterId Captain);

    public static SceneObject Build(Side blue, Side red)
    {
        // The hidden position of zero lies 60 above the place where the overtime sign is built,
        // which puts it level with the clock.
        var board = new Scoreboard
        {
            _normalColor = Palette.Gold.Light,
            _pulseColor = Palette.Red.Light,
            _overtimeContainerHiddenPos = Vector2.Zero,
        };
        var bar = Kit.Box("Bar").At(Anchor.Top, 0, -50).With(
            Wing("Blue", -1, Palette.Blue, blue, out board._blueScoreText, out board.P1Goals),
            Wing("Red", 1, Palette.Red, red, out board._redScoreText, out board.P2Goals),
            Overtime().At(0, -60).Inactive().As(out var overtime),
            // Wide enough to cover the gloss at the red wing's inner corner, which would peek out as a white speck.
            Kit.Frame("Clock", "button", Palette.Night, 0.9f).Sized(156, 82).At(0, -1).Keep(out board._clockBg).With(
                Kit.Title("Time", "", 42).Stretch(12, 12, 12, 0).Tinted(board._normalColor).Keep(out board._clockText)));
        board._overtimeContainer = overtime.Rect;

        // The overlay starts fully transparent and the final whistle at scale 0, so neither is
        // seen until its alpha or scale is changed.
        return Kit.Group("Scoreboard").With(board).With(
            bar.Untouchable(),
            Kit.Fill("Overlay", Palette.Ink.Alpha(0)).Keep(out board._overlayPanel),
            Kit.Title("FinalWhistle", "FULL TIME!", 124, ramp: Palette.Gold).At(0, 110).Turned(3).Scaled(0)
                .Keep(out board._finalWhistleText));
    }

    private static SceneObject Wing(string name, int direction, Ramp team, Side side, out Label score, out SceneObject markers)
    {
        // The cast goes by number, so a captain must have the same value in CharacterId and in
        // ItemIds, or another head is looked up.
        var head = SpriteLibrary.Find($"heads/{(ItemIds)side.Captain}{(direction > 0 ? "-red" : "")}");
        markers = Kit.Row("Goals", gap: 4).At(0, -50).With(Kit.Icon("Marker", "icons/ball", 28).Tinted(Palette.White.Alpha(0.35f)));
        // Offsets times direction mirror the wing: blue's captain stands at -180 - 122 = -302 and
        // its score at -180 + 74 = -106, red's at 302 and 106, so the scores are next to the
        // clock.
        return Kit.Frame(name, "button", team, 0.8f).Sized(252, 68).At(direction * 180, 0).With(
            Kit.Title("Score", "0", 40).Sized(52, 52).At(direction * -74, 6).Keep(out score),
            Kit.Title("Name", side.Name, 22).Sized(116, 40).At(direction * 18, 4),
            Kit.Icon("Captain", head, 96).At(direction * 122, 0),
            markers);
    }

    private static SceneObject Overtime() => Kit.Frame("Overtime", "button", Palette.Gold, 0.6f).Sized(140, 48)
        .With(Kit.Title("Caption", "OVERTIME", 20).At(0, 0));
}
