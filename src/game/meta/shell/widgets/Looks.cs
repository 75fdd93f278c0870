namespace Quarnell.Blocks.Meta;

internal static class Looks
{
    /// <summary>Shows one of two sets of objects and hides the other.</summary>
    public static void Swap(IEnumerable<SceneObject> whenOn, IEnumerable<SceneObject> whenOff, bool isOn)
    {
        foreach (var look in whenOn) look.SetActive(isOn);
        foreach (var look in whenOff) look.SetActive(!isOn);
    }
}
