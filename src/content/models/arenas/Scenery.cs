using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// Builds an arena's look out of flat layers, each at its own depth, so that they slide past each other as solids would.
/// </summary>
internal static class Scenery
{
    public const int ShadowOrder = -10, GoalBackOrder = -8, GoalFrontOrder = 20, ForegroundOrder = 30;

    private const int FarthestOrder = -100;

    /// <summary>
    /// Where layers are painted from. The camera may zoom, tilt and slide along x freely; keep its y and z near these.
    /// </summary>
    public static readonly Vector3 Eye = new(0, 10, 24.5f);

    /// <summary>An easel across the arena at a depth, fine enough for the tightest camera.</summary>
    public static Easel EaselAt(float z, Color haze = default) =>
        new(Eye, new(0, 0, z), Density: 1280 / (Eye.Z - z)) { Haze = haze };

    /// <param name="layers">From back to front, all behind the play.</param>
    public static SceneObject Stack(string name, params IEnumerable<SceneObject> layers)
    {
        var stack = new SceneObject(name) { layers };
        foreach (var (index, renderer) in stack.AllBelow<Renderer>().Index()) renderer.Order = FarthestOrder + index;
        return stack;
    }

    public static SceneObject Layer(string name, Cutout cutout) => new(name) { new SpriteRenderer { Sprite = cutout } };

    public static SceneObject Layer(string name, Drawing drawing) => new(name) { new DrawingRenderer(drawing) };

    /// <summary>Frames the bottom of the picture when the camera opens wide.</summary>
    public static SceneObject Foreground(Cutout cutout) =>
        new("Foreground") { new SpriteRenderer { Sprite = cutout, Order = ForegroundOrder } };
}
