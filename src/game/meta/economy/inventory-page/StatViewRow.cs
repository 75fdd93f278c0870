/*
 * Shows a stat as a number and two bars, one for the current value and one for the value after the
 * next upgrade. Setup rewrites the row in full, because rows are reused from one character to the
 * next.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>One stat of the selected character, with a preview of what the next level adds.</summary>
public sealed class StatViewRow : Component
{
    private const float GainLabelLead = 0.08f;

    internal Label _statName = null!;
    internal Label _statValue = null!;
    internal Label _upgradeValue = null!;
    internal Image _fillBar = null!;
    internal Image _upgradeFillBar = null!;
    internal Image _statIcon = null!;

    public void Setup(string statName, int currentStatValue, int nextLevelStatValue, int maxValue, Sprite? statIcon)
    {
        _statName.Text = statName;
        // Without an icon the row keeps the sprite it already had.
        _statIcon.Sprite = statIcon ?? _statIcon.Sprite;
        // Cleared first, since both early returns below leave without writing a gain.
        _upgradeValue.Text = "";
        if (currentStatValue < 0 && GameWrapper.Instance.MenuConfig.negativeStatIsInfinite)
        {
            (_statValue.Text, _fillBar.Fill, _upgradeFillBar.Fill) = ("∞", 1, 0);
            return;
        }

        // With a maximum of 200, a current 50 and a next 80, the bars fill to 0.25 and 0.4, the
        // label reads +30 and its anchors move to X 0.48.
        float next = Maths.InverseLerp(0, maxValue, nextLevelStatValue);
        _statValue.Text = currentStatValue.ToString();
        _fillBar.Fill = Maths.InverseLerp(0, maxValue, currentStatValue);
        _upgradeFillBar.Fill = next;
        if (nextLevelStatValue <= currentStatValue) return;

        _upgradeValue.Text = $"+{nextLevelStatValue - currentStatValue}";
        var place = _upgradeValue.Rect;
        place.AnchorMin = place.AnchorMin with { X = next + GainLabelLead };
        place.AnchorMax = place.AnchorMax with { X = next + GainLabelLead };
    }
}
