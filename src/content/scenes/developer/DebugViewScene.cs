/*
 * Lays game state, frame rate, version and the developer panel over the game on one canvas with a
 * high sorting order. Outside development builds it returns no objects.
 */
namespace Tumblewick.Content;

/// <summary>The developers' overlay, loaded for the whole run. In a player's build the scene is empty.</summary>
public static class DebugViewScene
{
    public const int SortingOrder = 400;

    public static IEnumerable<SceneObject> Build()
    {
        if (!App.IsDevelopment) return [];

        var canvas = Kit.Canvas("DebugView", SortingOrder).With(new CanvasSafeAreaHelper()).With(
            Kit.Group("SafeArea").With(
                Kit.Title("State", "", 18).At(Anchor.Top, 0, -20).With(new DebugState()),
                Kit.Title("Fps", "", 14, TextAlign.Left).At(Anchor.BottomLeft, 8, 30)
                    .Keep(out Label fps).With(new FPSCounter { _fpsText = fps }),
                Kit.Title("Version", "", 14, TextAlign.Left).At(Anchor.BottomLeft, 8, 12).With(new VersionToText()),
                DeveloperPanel.Build()));
        // The hider gets an object beside the canvas, so it does not depend on the canvas that it
        // is handed.
        return [canvas, new SceneObject("DebugViewHider") { new DebugViewHider { _debugCanvas = canvas } }];
    }
}
