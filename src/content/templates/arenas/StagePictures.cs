/*
 * Paints a stage's scenery as seen from a fixed viewpoint. Both views look up the scenery's
 * builder by stage number, and give null when there is none.
 */
namespace Tumblewick.Content;

/// <summary>Views of the stages for the menus, by the stage's number from "1".</summary>
internal static class StagePictures
{
    /// <summary>
    /// The aspect repeats the picture's own size, 560 by 300 or about 1.87, so change both
    /// together. Without the f the division would be cut to 1.
    /// </summary>
    public static Sprite? Postcard(string stage) => SceneryOf(stage) is { } scenery
        ? new Painting(new(560, 300), list =>
            Photograph(list, scenery, new(new(7, 9.5f, 24), new(13.5f, 6.2f, -6), 41), 560f / 300))
        { Density = 1 }
        : null;

    /// <summary>Out of focus, to lie behind the main menu.</summary>
    public static Sprite? Backdrop(string stage) => SceneryOf(stage) is { } scenery
        ? new Painting(Screen.Size, list =>
            Photograph(list, scenery, new(new(0, 8, 24), new(0, 7.2f, 0), 42), Screen.Aspect, goals: false))
        { Density = 0.75f, Blur = 1.6f }
        : null;

    private static Func<SceneObject>? SceneryOf(string stage) => stage switch
    {
        "1" => ArenaScenery.Park,
        "2" => ArenaScenery.Beach,
        _ => null,
    };

    /// <summary>
    /// Runs the scenery's builder each time it paints. Just the right-hand goal is added, and the
    /// backdrop goes without it.
    /// </summary>
    private static void Photograph(DrawList list, Func<SceneObject> scenery, Viewpoint viewpoint, float aspect,
        bool goals = true) =>
        Compositor.Photograph(list, goals ? scenery().With(ArenaScenery.Goal(1)) : scenery(), viewpoint, aspect);
}
