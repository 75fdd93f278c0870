using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Clouds all around the camera, which drift across the sky as their object turns.</summary>
internal sealed class CloudRing(Sprite cloud) : Renderer
{
    private const int Count = 34;
    private const float Radius = 150;

    // A new sky starts a tenth of a degree on for each second of the run. At this pace the clouds hold their places over a reload.
    private const float DegreesPerFrame = 0.1f / 60;

    private static readonly (Vector3 Place, float Width)[] Clouds = Arrange();

    public static SceneObject Of(Sprite cloud, Color tint) =>
        new SceneObject("Clouds") { new CloudRing(cloud) { Color = tint }, new CloudRotator { _rotationSpeed = DegreesPerFrame } }
            .At(Scenery.Eye);

    protected override void Draw(DrawList list)
    {
        list.Transform = Matrix4x4.Identity;
        foreach (var (place, width) in Clouds)
        {
            var bearing = Transform.ToWorld(place) - Scenery.Eye;
            if (bearing.Z > -Radius * 0.3f) continue;
            // Laid on one plane, so that a cloud keeps its size and height all the way across the picture.
            var centre = Scenery.Eye + new Vector3(bearing.X * Radius / -bearing.Z, bearing.Y, -Radius);
            list.Picture(cloud, Patch.Upright(centre, cloud.Size * width / cloud.Size.X), Tint);
        }
    }

    private static (Vector3, float)[] Arrange()
    {
        var scatter = new Scatter(5);
        return [.. Enumerable.Range(0, Count).Select(i =>
        {
            var height = i % 2 == 0 ? scatter.Between(11, 22) : scatter.Between(33, 56);
            var bearing = (i + scatter.Between(-0.3f, 0.3f)) * Tau / Count;
            return (new Vector3(Sin(bearing) * Radius, height, -Cos(bearing) * Radius),
                14 + height * scatter.Between(0.45f, 0.65f));
        })];
    }
}
