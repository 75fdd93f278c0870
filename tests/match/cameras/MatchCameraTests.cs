namespace Tumblewick.Tests.Match;

public class MatchCameraTests : MatchTest
{
    [Fact]
    public void The_view_opens_after_a_kick_off_and_keeps_both_nets_in_sight_wherever_the_play_goes()
    {
        KickOff();
        ScoreAndRestart(Side.Blue);
        var camera = Camera.Main!;
        Assert.InRange(camera.FieldOfView, 40, 42);

        Game.Hold(Key.A);
        Game.Hold(Key.LeftArrow);
        // With the ball held, no goal can break off the five seconds in which both sides run left.
        Balls[0].Get<Body2D>().PositionFrozen = true;
        Game.RunFor(5);

        Assert.InRange(camera.FieldOfView, 60, 70);
        Assert.Equal(new Vector2(-1.2f, 10), camera.Transform.Position.XY());
        Assert.All([-Rink.WallX, Rink.WallX], x => Assert.InRange(camera.WorldToViewport(new(x, 0, 0)).X, 0, 1));
    }

    [Fact]
    public void A_shake_replaces_the_one_before_and_fades_in_real_time()
    {
        KickOff();
        Match.SetTimeScale(0);
        var noise = Scenes.Find<VirtualCamera>()!.Noise;
        Game.RunFrame();
        var steady = Camera.Main!.Transform.Rotation;

        VirtualCameraShakeManager.Instance.ShakeCamera(10, 5);
        VirtualCameraShakeManager.Instance.ShakeCamera(4, 1);
        Game.RunFor(0.5);
        // The second shake, 4 over one second, is half faded after 0.5 seconds, which gives 2. The
        // first, 10 over five seconds, would still be at about 9.
        Assert.Equal(2, noise.AmplitudeGain, tolerance: 0.1);
        Assert.NotEqual(steady, Camera.Main.Transform.Rotation);

        Game.RunFor(0.6);
        Assert.Equal(steady, Camera.Main.Transform.Rotation);
    }

    [Fact]
    public void A_zooming_camera_closes_in_on_the_goal_that_was_scored_in()
    {
        KickOff();
        var (left, right) = (new SceneObject("Left").At(-20, 3).Enter(), new SceneObject("Right").At(20, 3).Enter());
        var zoom = new CameraZoom
        {
            targets = [left.Transform, right.Transform],
            useMovement = true,
            useZoom = true,
            useRotation = true,
            moveOffset = new(-15, 0, 21),
            moveSmoothAmount = 0.3f,
            zoomDuration = 1,
            rotationSmoothAmount = 1,
        };
        var camera = new SceneObject("Camera") { zoom }.At(0, 10, 25).Add(new Camera { FieldOfView = 60 });
        camera.Object.Enter();
        Game.RunFrame();

        zoom.Goal(GoalHitListener.RedScored);
        Game.RunFor(2);
        Assert.Equal(35, camera.FieldOfView);
        // Red scores in the left goal, at (-20, 3, 0). The sideways offset of -15 is mirrored
        // there, so the camera nears -20 + 15 = -5, at height 3 and depth 21.
        Assert.InRange(Vector3.Distance(camera.Transform.Position, new(-5, 3, 21)), 0, 1);
        // The camera looks past its own place towards the goal: the middle of the view lies at x
        // -13, 7 inward from the target.
        Assert.Equal(0.5f, camera.WorldToViewport(new(-13, 3, 0)).X, tolerance: 0.02f);
    }
}
