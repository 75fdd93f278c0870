namespace Quarnell.Blocks.Popups;

/// <summary>Opens one kind of popup, in the shape that suits the screen.</summary>
public sealed class PopupOpener : Component
{
    internal SceneObject? popupGameobject;
    internal SceneObject? popupPortraitPrefab;
    internal bool _stackable;

    private SceneObject? Template => Screen.Orientation == ScreenOrientation.Portrait
        ? popupPortraitPrefab ?? popupGameobject
        : popupGameobject ?? popupPortraitPrefab;

    /// <summary>Null only for an opener that was given no template.</summary>
    public Popup OpenPopup() => PopupManager.Instance.ShowPopup(Template, _stackable)!;

    public void OpenPopupNoReturn() => OpenPopup();
}
