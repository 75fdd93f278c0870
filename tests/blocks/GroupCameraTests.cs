/*
 * Checks how a camera follows a group of targets. Follow puts a follower on the shared camera,
 * which starts at height 30, and strings the targets along z. The follow speed of 1000 lets the
 * camera arrive within a frame or two, so the tests can compare exact positions.
 */
using Quarnell.Blocks.Cameras;

namespace Tumblewick.Tests.Blocks;

public sealed class GroupCameraTests : EngineTest
{
    // The usable view at the far plane is 160 deep, so targets 40 apart fill a quarter of it: a zoom of 5 + 20 / 4.
    private readonly Camera camera = Live(new Camera { FieldOfView = 90, FarDistance = 100 });

    [Fact]
    public void The_orthographic_camera_centres_on_the_group_and_zooms_by_its_size()
    {
        Follow(new CameraFollowScript(), 0, 40);
        Host.RunFrames(2);

        // The middle of depths 0 and 40 is 20. The height stays at 30, because this camera zooms
        // by its size instead.
        Assert.Equal(new Vector3(0, 30, 20), camera.Transform.Position);
        Assert.Equal(10, camera.OrthographicSize, 0.001);
    }

    [Fact]
    public void The_perspective_camera_rises_by_the_zoom_and_for_one_frame_by_a_forced_one()
    {
        Follow(new CameraFollowScriptPerspective(), 0, 40);
        CameraFollowScriptPerspective.SetForcedZoomOut(7);
        Host.RunFrame();
        // This is the height of 30, the spread's zoom of 10 and the forced 7; a frame later the 7
        // is gone.
        Assert.Equal(47, camera.Transform.Position.Y, 0.001);

        Host.RunFrame();
        Assert.Equal(40, camera.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void Without_the_spread_the_perspective_camera_keeps_only_the_authored_sideways_zoom()
    {
        Follow(new CameraFollowScriptPerspective { KeepAllTargetsInCamera = false, _zoom = new Vector3(3, 99, -2) }, 0, 40);
        Host.RunFrame();

        // From _zoom come 0 + 3 for x and 20 - 2 for z, while its 99 leaves the height at 30.
        Assert.Equal(new Vector3(3, 30, 18), camera.Transform.Position);
    }

    [Fact]
    public void Without_targets_a_camera_holds_still()
    {
        Follow(new CameraFollowScript());
        Host.RunFor(1);

        Assert.Equal((new Vector3(0, 30, 0), 5f), (camera.Transform.Position, camera.OrthographicSize));
    }

    private void Follow<T>(T follower, params float[] depths) where T : GroupCamera<T>
    {
        (follower._camera, follower.FollowSpeed, follower._inCameraZoom, follower._outCameraZoom) = (camera, 1000, 5, 20);
        foreach (var z in depths) follower.AddTarget(new SceneObject("Target").At(0, 0, z).Transform, clearOtherTargets: false);
        // The follower goes on last, so that it has its settings and targets when it joins the
        // live camera object.
        camera.Object.At(0, 30).Add(follower);
    }
}
