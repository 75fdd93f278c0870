namespace Tumblewick.Content;

/// <summary>The first scene: the title picture, and the singletons that carry the rest of the run.</summary>
public static class SplashScene
{
    public static IEnumerable<SceneObject> Build() =>
        [.. Singletons(), Kit.Canvas("Splash").With(TitleCard.Build("Title", out _)).With(new SplashMeta())];

    /// <summary>The bootstrapper comes last, because it sets to work the moment it is created.</summary>
    internal static IEnumerable<SceneObject> Singletons() =>
    [
        new SceneObject("RuntimeData") { new RuntimeDataHolder { RuntimeData = ConfigFiles.Load<RuntimeScriptable>() } },
        new SceneObject("SceneLoader") { Crossfade.Build(out var crossfade), new SceneLoader { Transitions = [crossfade] } },
        new SceneObject("Bootstrapper")
        {
            new GameBootstrapper { Managers = [PopupSceneLoader.POPUP_SCENE, "Managers"], UseDevelopmentMenu = true },
        },
    ];
}
