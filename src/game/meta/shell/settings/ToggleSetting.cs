/*
 * Picks one of two sprites by the value passed in; a missing sprite is assigned as null.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Swaps the icon beside a switch.</summary>
public sealed class ToggleSetting : Component
{
    internal Sprite? _enabledSprite, _disabledSprite;
    internal Image _toggleIcon = null!;

    public void Toggle(bool newValue) => _toggleIcon.Sprite = newValue ? _enabledSprite : _disabledSprite;
}
