namespace Tumblewick.Content;

/// <summary>A match on its own, with no menu around it, under the simple display.</summary>
public static class SampleMatchScene
{
    private const int HudOrder = 21;

    public static IEnumerable<SceneObject> Build() =>
    [
        .. InGameManagersScene.Build(),
        Kit.Canvas("SampleHud", HudOrder).With(SimpleHud.Build()),
        new("SampleMatch") { new SampleMatch() },
    ];
}
