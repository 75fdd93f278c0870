/*
 * Builds a full-screen title picture and animates it in code. Build() lays out sky, rays, clouds,
 * pitch and foreground, then adds an Animator whose single state calls the local function Move().
 * Move() computes nearly everything from Time.Real, so two cards alive together show the same
 * picture. Only the logo's height builds on the previous frame, as it eases between its two
 * places.
 */
namespace Tumblewick.Content;

/// <summary>
/// The logo over a sunny pitch with a bouncing ball. The splash and the crossfade each hold one, and both move by the
/// same clock, so one fades into the other unnoticed.
/// </summary>
public static class TitleCard
{
    private const float LogoHeight = 135, LogoHeightOverAlert = 278;
    /// <summary>
    /// Ground is the height of the ball's resting point; the bounce lifts it by up to 105 units
    /// from there.
    /// </summary>
    private const float Ground = -192, BallSide = 104, BounceHeight = 105, BouncesPerSecond = 1.35f;

    private static readonly (float X, float Y, float Width, float Speed)[] Clouds =
        [(-470, 255, 270, 7), (430, 285, 210, 5), (560, 40, 250, 9), (-560, -10, 200, 6)];

    /// <param name="foreground">Holds "Logo", the image "Ball" and the empty label "Tip".</param>
    public static SceneObject Build(string name, out SceneObject foreground)
    {
        // The clouds are stored in an array, not left as a query, because Move() must reach the
        // same objects on each frame, and by the same index as Clouds.
        SceneObject[] clouds =
            [.. Clouds.Select(cloud => Kit.Icon("Cloud", "fx/cloud", cloud.Width).Tinted(Palette.White.Alpha(0.9f)))];
        foreground = Kit.Group("Foreground").With(
            Logo.Build(132).At(0, LogoHeight).As(out var logo),
            Kit.Picture("Shadow", Art.Svg("fx/shadow")).Sized(130, 34).At(0, Ground + 4)
                .Tinted(Palette.GrassShade.Alpha(0.55f)).As(out var shadow),
            Kit.Box("Bounce").At(0, Ground).As(out var bounce)
                .With(Kit.Icon("Ball", Art.Svg("icons/ball", density: 3), BallSide).At(0, BallSide * 0.45f).As(out var ball)),
            Kit.Title("Tip", "", 26).Across(Anchor.Bottom, 60, y: 36, margin: 60));

        return Kit.Fill(name, Palette.Hex(0x2F93F7), Palette.Hex(0xD4F1FF))
            .With(Kit.Icon("Rays", Art.Svg("fx/rays", density: 4), 1500).At(0, LogoHeight - 30)
                .Tinted(Palette.White.Alpha(0.4f)).As(out var rays))
            .With(clouds)
            .With(Kit.Picture("Pitch", Art.Svg("splash/pitch", density: 1.5f)).Across(Anchor.Bottom, 340), foreground)
            .With(new Animator { UsesRealTime = true, States = [new("Idle", (_, _) => Move())] });

        void Move()
        {
            rays.Turned(Time.Real * -4);
            // A cloud wraps within -800 to 800. The first starts at -470, moves 7 units a second,
            // and after about 181 seconds leaves at 800 and returns at -800.
            for (var i = 0; i < clouds.Length; i++)
                clouds[i].At(Maths.Repeat(Clouds[i].X + 800 + Time.Real * Clouds[i].Speed, 1600) - 800, Clouds[i].Y);

            // The phase runs from 0 to 1 with each bounce, and the parabola below is 0 at both
            // ends and 1 halfway. At a phase of 0.25 the lift is 0.75, or 78.75 units.
            var phase = Maths.Repeat(Time.Real * BouncesPerSecond, 1);
            var lift = 4 * phase * (1 - phase);
            // On the ground the squash is 0.16, making the ball 1.16 wide and 0.84 high; by a lift
            // of 0.25 it is round again.
            var squash = 0.16f * Maths.InverseLerp(0.25f, 0, lift);
            bounce.At(0, Ground + lift * BounceHeight).Scaled(1 + squash, 1 - squash);
            ball.Turned(Time.Real * -110);
            shadow.Scaled(1 - 0.35f * lift);

            // The logo steps aside for the consent dialog.
            var height = Maths.Lerp(
                logo.Transform.LocalPosition.Y, Alerts.IsShowing ? LogoHeightOverAlert : LogoHeight, Time.RealDelta * 12);
            // The scale follows the eased height, so both change together: 1 at 135, 0.84 halfway
            // at 206.5 and 0.68 at 278.
            logo.At(0, height).Scaled(Maths.Lerp(1, 0.68f, Maths.InverseLerp(LogoHeight, LogoHeightOverAlert, height)));
        }
    }
}
