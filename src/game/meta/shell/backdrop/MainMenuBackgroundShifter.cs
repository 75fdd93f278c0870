namespace Quarnell.Blocks.Meta;

/// <summary>Moves the backdrop by half the difference between the safe area's opposite insets, once.</summary>
public sealed class MainMenuBackgroundShifter : Component
{
    internal UiRect _backgroundImage = null!, _canvas = null!, _safeArea = null!;

    protected override void WhenStarted()
    {
        Vector2 inset = _canvas.Size - _safeArea.Size, low = _safeArea.AnchorMin, high = Vector2.One - _safeArea.AnchorMax;
        _backgroundImage.AnchoredPosition += new Vector2(Shift(inset.X, low.X, high.X), Shift(inset.Y, low.Y, high.Y));
    }

    private static float Shift(float inset, float low, float high) => low + high == 0 ? 0 : inset * (high - low) / (low + high) / 2;
}
