/*
 * Selects the overlay for a scene change; SceneLoader skips a type without one.
 */
namespace Quarnell.Blocks.SceneLoading;

public enum TransitionType
{
    None,
    Crossfade,
}
