/*
 * Checks the camera's conversions between world, screen and viewport against geometry worked out
 * by hand and against its own projection matrix. The first test uses round numbers and goes both
 * ways; the second tilts the camera, where a wrong axis or sign would show.
 */
namespace Tumblewick.Tests.Engine;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// The screen is 1280 by 720 with its centre at (640, 360). At 90 degrees and distance 10, half
    /// the height spans 10 units, so one unit is 36 pixels and x = 10 lands at 640 + 360 = 1000. At
    /// distance 20 a unit is 18 pixels. The flat camera shows 5 units in 360 pixels, 72 each,
    /// whatever the distance.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 640, 360, 10)]
    [InlineData(false, 10, 5, 0, 1000, 540, 10)]
    [InlineData(false, 10, 5, -10, 820, 450, 20)]
    [InlineData(true, 5, -2.5f, -10, 1000, 180, 20)]
    public void A_point_is_seen_where_the_geometry_says(bool flat, float x, float y, float z, float across, float up,
        float distance)
    {
        var camera = Live(new Camera { FieldOfView = 90, IsOrthographic = flat, OrthographicSize = 5 });
        camera.Transform.Position = new(0, 0, 10);

        AssertNear(new(across, up, distance), camera.WorldToScreen(new(x, y, z)));
        AssertNear(new(x, y, z), camera.ScreenToWorld(new(across, up, distance)));
    }

    [Fact]
    public void A_tilted_camera_draws_a_point_where_it_says_that_it_is()
    {
        var camera = Live(new Camera { FieldOfView = 65 });
        camera.Transform.Position = new(2, 10, 24);
        camera.LookAt(new(5, 7, 0));
        var point = new Vector3(-19, 1, 3);

        // Projects by hand with the matrix: dividing by W gives -1 to 1, which is then mapped to 0
        // to 1. W itself is the distance in front of the camera.
        var clip = Vector4.Transform(point, camera.ToClipSpace);

        AssertNear(new(0.5f, 0.5f, 0), camera.WorldToViewport(new(5, 7, 0)) with { Z = 0 });
        AssertNear(new((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, clip.W), camera.WorldToViewport(point));
        // This point lies behind the camera, which stands at z = 24 and looks towards z = 0.
        Assert.True(camera.WorldToViewport(new(0, 10, 40)).Z < 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
