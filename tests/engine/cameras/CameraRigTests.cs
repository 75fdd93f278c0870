/*
 * Checks that a virtual camera following a weighted group centres it, widens its view until every
 * member fits, and settles again once a member is destroyed.
 */
namespace Tumblewick.Tests.Engine;

public class CameraRigTests : EngineTest
{
    [Fact]
    public void The_camera_stands_before_the_weighted_centre_and_opens_until_the_group_fits()
    {
        var (camera, group) = (Live(new Camera()), Live(new TargetGroup()));
        var (light, heavy) = (new SceneObject("Light").At(-12, 0).Enter(), new SceneObject("Heavy").At(8, 0).Enter());
        group.Set(0, light.Transform);
        // With the other weight at 1, the centre is (-12 + 3 × 8) / 4 = 3.
        group.Set(3, heavy.Transform, weight: 3);
        Live(new VirtualCamera { Follow = group, Framing = new() { Distance = 20, MinFieldOfView = 25 } });

        Host.RunFrame();
        Assert.Equal(new Vector3(3, 0, 20), camera.Transform.Position);
        // The light target lies farthest from the centre, so it ends up right on the left edge.
        Assert.Equal(0, camera.WorldToViewport(light.Transform.Position).X, tolerance: 0.001f);

        light.Destroy();
        Host.RunFrames(3);
        // With one target left, the view closes to its minimum of 25.
        Assert.Equal((new Vector3(8, 0, 20), 25f), (camera.Transform.Position, camera.FieldOfView));
    }
}
