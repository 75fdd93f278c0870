/*
 * Follows, from TransitioningIn to Done, the order in which LoadSceneAsync sets these states.
 */
namespace Quarnell.Blocks.SceneLoading;

public enum SceneLoadingState
{
    None,
    TransitioningIn,
    LoadingAsync,
    UnloadingOld,
    TransitioningOut,
    Done,
}
