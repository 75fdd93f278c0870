/*
 * Builds a full-screen mock video that moves a sponsor's can and rays for a given number of
 * seconds. An Animator with a single state passes the time played to the local Show, which sets
 * the pose, the progress bar and the countdown from it. The callback gets true when the time is up
 * and false when Skip is pressed, and has to remove the screen itself.
 */
namespace Tumblewick.Content;

/// <summary>What plays in place of a video ad: a few words from one of the stadium's made-up sponsors.</summary>
public static class VideoPlaceholder
{
    public static SceneObject Build(float seconds, Action<bool> ended)
    {
        var screen = Kit.Blocker("Video").With(
            Kit.Fill("Backdrop", Palette.Violet.Base, Palette.Night.Dark),
            Kit.Icon("Rays", Art.Svg("fx/rays", density: 4), 1400).At(-270, 10)
                .Tinted(Palette.Violet.Light.Alpha(0.6f)).As(out var rays),
            Kit.Icon("Can", Art.Svg("sponsors/soda-can"), 420).At(-270, 10).As(out var can),
            Kit.Group("Pitch").With(new PopIn()).With(
                Kit.Title("Bonk", "BONK", 132, ramp: Palette.Gold).At(215, 120).Turned(4),
                Kit.Title("Soda", "SODA", 104).At(225, -5).Turned(4),
                Kit.Title("Slogan", "Fizz you can feel in your skates!", 30).At(225, -115)),
            Kit.Well("Countdown").Sized(250, 52).Pin(Anchor.TopLeft, 28, -30)
                .With(Kit.Title("Left", "", 24).Keep(out Label countdown)),
            Kit.Button("Skip", "SKIP", Palette.Night, () => ended(false), textSize: 24)
                .Sized(150, 62).Pin(Anchor.TopRight, -28, -26),
            Kit.Title("Notice", "A placeholder, not a real advertisement", 18).At(Anchor.Bottom, 0, 74).Tinted(Theme.Dimmed),
            Kit.ProgressBar("Progress", Palette.Gold, 1160, 30, out var progress, out _).At(Anchor.Bottom, 0, 38));

        // The whole second last written to the label. Starting from 0 makes the first call write
        // it, since a positive length rounds up to at least 1.
        var shownSeconds = 0;
        return screen.With(
            new Animator { UsesRealTime = true, States = [new("Playing", (_, played) => Show(played)) { Length = seconds }] });

        void Show(float played)
        {
            // The rays turn 14 degrees a second. The can sways between 4 and 16 degrees, and its
            // scale between 0.975 and 1.025.
            rays.Turned(played * 14);
            can.Turned(10 + MathF.Sin(played * 3) * 6).Scaled(1 + MathF.Sin(played * 6) * 0.025f);
            // Needs a length above zero, because 0 / 0 is not a number.
            progress.Fill = played / seconds;

            // Rounding up shows 5 while 4.8 seconds are left, and 0 only at the end. The text is
            // rewritten only when this number changes, not at each call.
            var left = (int)MathF.Ceiling(seconds - played);
            if (left != shownSeconds) countdown.Text = $"Video ends in {shownSeconds = left}";
            if (played >= seconds) ended(true);
        }
    }
}
