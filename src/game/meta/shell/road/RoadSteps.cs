/*
 * Wraps the scene loader's coroutines as waits that a road yields one by one. Cover sets its state
 * as soon as it is called; the others set theirs inside an iterator, so only when the wait is run.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The steps that every change of scenes is made of. Each announces its state on the scene loader before it begins.</summary>
internal static class RoadSteps
{
    private static SceneLoader Loader => SceneLoader.Instance;

    public static Wait Cover()
    {
        Loader.SetState(SceneLoadingState.TransitioningIn);
        return Wait.For(Loader.DoTransitionIn(TransitionType.Crossfade));
    }

    public static Wait Load(params IEnumerable<string> scenes) =>
        Wait.For(OneAtATime(SceneLoadingState.LoadingAsync, scenes, Loader.LoadSceneAdditive));

    public static Wait Unload(params IEnumerable<string> scenes) =>
        Wait.For(OneAtATime(SceneLoadingState.UnloadingOld, scenes, Loader.UnloadScene));

    public static Wait Uncover() => Wait.For(UncoverAndFinish());

    private static IEnumerator<Wait> OneAtATime(
        SceneLoadingState state, IEnumerable<string> scenes, Func<string, IEnumerator<Wait>> step)
    {
        // Announced once for the whole list, and even for an empty one.
        Loader.SetState(state);
        foreach (var scene in scenes) yield return Wait.For(step(scene));
    }

    private static IEnumerator<Wait> UncoverAndFinish()
    {
        Loader.SetState(SceneLoadingState.TransitioningOut);
        yield return Wait.For(Loader.DoTransitionOut(TransitionType.Crossfade));
        // Set only when the crossfade has run its course.
        Loader.SetState(SceneLoadingState.Done);
    }
}
