/*
 * Builds a small display around two components: a Clock, which holds the time, both scores, the
 * overtime sign and the end screen, and a WinnerText on that end screen. Both are created before
 * the tree, whose out parameters fill their remaining fields as it is built.
 */
namespace Tumblewick.Content;

/// <summary>The sample match's display: a clock, two scores, and a screen that names the winner.</summary>
public static class SimpleHud
{
    public static SceneObject Build()
    {
        var clock = new Quarnell.Tumblewick.Clock { _normalColor = Palette.White, _pulseColor = Palette.Red.Light };
        // The fields named yellow serve the red side here: this one takes red's colour, and the
        // clock's yellow score label is the one in the red frame.
        var winner = new WinnerText { _blueColor = Palette.Blue.Light, _yellowColor = Palette.Red.Light };
        return Kit.Group("SimpleHud").With(
            Kit.Box("Top").At(Anchor.Top).With(
                Kit.Frame("Overtime", "button", Palette.Gold, 0.6f).Sized(180, 52).At(0, 40).As(out clock._overTimeContainer)
                    .With(Kit.Title("Caption", "OVERTIME", 22).At(0, 4)),
                Score("Blue", Palette.Blue, out clock._blueScoreText).At(-136, -56),
                Score("Red", Palette.Red, out clock._yellowScoreText).At(136, -56),
                Kit.Well("Clock").Sized(160, 76).At(0, -56).With(clock).With(Kit.Title("Time", "", 42).Keep(out clock._clockText))),
            Kit.Blocker("EndScreen", Theme.Dimmer).With(winner).Inactive().As(out clock._endScreen)
                .With(Kit.Title("Winner", "", 96).Keep(out winner._winnerText)));
    }

    private static SceneObject Score(string name, Ramp team, out Label score) =>
        Kit.Frame(name, "button", team, 0.8f).Sized(88, 76).With(Kit.Title("Score", "0", 42).At(0, 5).Keep(out score));
}
