/*
 * Anchors a canvas's child to the uncovered part of the screen, and signals when the screen's
 * shape changes. Helpers join a static list when created and leave it when destroyed, and the
 * first in it compares the screen each frame with the last values seen, which are static too. A
 * new safe area re-anchors all helpers, while a new orientation or resolution only raises the
 * signal.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>
/// Keeps a canvas's child "SafeArea" clear of whatever covers the screen's edges. The oldest helper watches for all.
/// </summary>
public sealed class CanvasSafeAreaHelper : Component
{
    public static readonly Signal OnResolutionOrOrientationChanged = new();

    private static readonly List<CanvasSafeAreaHelper> helpers = [];
    private static bool screenChangeVarsInitialized;
    private static ScreenOrientation lastOrientation;
    private static Vector2 lastResolution;
    private static Rect lastSafeArea;

    private UiRect? safeAreaTransform;

    public void ApplySafeArea()
    {
        // Anchors are fractions of the screen: a safe area from 100 to 1900 on a height of 2000
        // gives 0.05 and 0.95.
        safeAreaTransform?.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAreaTransform?.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void WhenCreated()
    {
        helpers.Add(this);
        safeAreaTransform = Object.FindChild("SafeArea")?.Transform as UiRect;
        if (!screenChangeVarsInitialized)
            (lastOrientation, lastResolution, lastSafeArea) = (Screen.Orientation, Screen.Resolution, Screen.SafeArea);
        screenChangeVarsInitialized = true;
        ApplySafeArea();
    }

    protected override void EachFrame()
    {
        if (helpers[0] != this) return;
        if (Screen.Orientation != lastOrientation) ShapeChanged();
        if (Screen.SafeArea != lastSafeArea) SafeAreaChanged();
        if (Screen.Resolution != lastResolution) ShapeChanged();
    }

    protected override void WhenDestroyed() => helpers.Remove(this);

    /// <summary>
    /// Stores both values together, so a turn of the device that changes both in one frame raises
    /// the signal once.
    /// </summary>
    private static void ShapeChanged()
    {
        (lastOrientation, lastResolution) = (Screen.Orientation, Screen.Resolution);
        OnResolutionOrOrientationChanged.Invoke();
    }

    private static void SafeAreaChanged()
    {
        lastSafeArea = Screen.SafeArea;
        foreach (var helper in helpers) helper.ApplySafeArea();
    }
}
