namespace Quarnell.Blocks.Meta;

/// <summary>Folds the developer panel away, and fades the little that stays on the screen.</summary>
public sealed class DebugCore : Component
{
    private const float FadedAlpha = 0.2f;

    internal List<SceneObject> ObjectsToHide = [];
    internal List<Image> DebugBackgroundToBeMadeTransparent = [];
    internal List<Label> DebugTextToBeMadeTransparent = [];

    /// <summary>Whether unfolding shows all the objects, or only the last one that folding hid.</summary>
    internal bool hideShowAll;

    private bool hide;
    private int indexHidden = -1;

    public void OnClickHide()
    {
        hide = !hide;
        foreach (var (index, subject) in ObjectsToHide.Index())
        {
            if (hide && subject.ActiveInHierarchy) indexHidden = index;
            if (hideShowAll || (hide ? subject.ActiveInHierarchy : index == indexHidden)) subject.SetActive(!hide);
        }

        foreach (var graphic in DebugBackgroundToBeMadeTransparent.Concat<Graphic>(DebugTextToBeMadeTransparent))
        {
            graphic.Color = graphic.Color.Alpha(hide ? FadedAlpha : 1);
        }
    }
}
