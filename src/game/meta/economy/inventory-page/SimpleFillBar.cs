namespace Quarnell.Blocks.Meta;

/// <summary>The shards held against the shards needed. It changes colour once there are enough.</summary>
public sealed class SimpleFillBar : Component
{
    internal Image _filler = null!;
    internal Image _fullImage = null!;
    internal Label _text = null!;

    public void SetFillAmout(float currentValue, float maxValue)
    {
        DisplayFullBar(maxValue == 0 || currentValue >= maxValue);
        if (maxValue == 0) return;

        _filler.Fill = Maths.Clamp01(currentValue / maxValue);
        _text.Text = $"{currentValue} / {maxValue}";
    }

    public void DisplayFullBar(bool value) => (_filler.Enabled, _fullImage.Enabled) = (!value, value);
}
