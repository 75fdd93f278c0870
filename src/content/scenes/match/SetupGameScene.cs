namespace Tumblewick.Content;

/// <summary>Up for a moment on the way into a match, and again on the way out.</summary>
public static class SetupGameScene
{
    public static IEnumerable<SceneObject> Build() => [new("GameSetup") { new GameSetupScript() }];
}
