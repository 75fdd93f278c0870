/*
 * Draws an amount out of a total as a filled image with a text, at once through SetFill and
 * SetValues or over time through Fill. Each way in stops the running animation first, so that an
 * older one cannot write over a newer value.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>A bar that reads "17 / 30", and counts along as it moves to a new amount.</summary>
public sealed class FillBar : Component
{
    internal Label _currencyText = null!;
    internal Image _bar = null!;
    internal float _animationSpeed = 1;

    /// <summary>For experience: a new level starts from an empty bar instead of running backwards.</summary>
    internal bool _moveToZeroBeforeDecreasing;

    [NotCopied]
    private Routine? _animation;

    public void SetFill(float current, float total) => SetValues(Share(current, total), $"{(int)current} / {(int)total}");

    public void Fill(float newAmount, float total)
    {
        _animation?.Stop();
        if (Object.ActiveInHierarchy) _animation = Run(MoveSmoothly(newAmount, total));
        else SetFill(newAmount, total);
    }

    public void SetValues(float fillRatio, string text)
    {
        _animation?.Stop();
        (_bar.Fill, _currencyText.Text) = (fillRatio, text);
    }

    /// <summary>
    /// Rounded to hundredths: 17 of 30 is 0.5667 and becomes 0.57.
    /// </summary>
    private static float Share(float amount, float total) => MathF.Round(amount / total * 100) / 100;

    private IEnumerator<Wait> MoveSmoothly(float finalAmount, float totalAmount)
    {
        float endFill = Share(finalAmount, totalAmount);
        // With the flag set, going from 0.9 to 0.2 climbs from 0 to 0.2.
        float startFill = _moveToZeroBeforeDecreasing && endFill < _bar.Fill ? 0 : _bar.Fill;
        // The speed is a reciprocal: 2 takes half a second.
        return Tween.Over(1 / _animationSpeed, t =>
        {
            float fill = float.Lerp(startFill, endFill, t);
            // The rounded share cannot give the exact amount back: 333 of 1000 becomes 0.33, which
            // would end on 330. The last step therefore shows the amount itself.
            float shown = t < 1 ? MathF.Min(fill * totalAmount, finalAmount) : finalAmount;
            (_bar.Fill, _currencyText.Text) = (fill, $"{Maths.RoundToInt(shown)} / {Maths.RoundToInt(totalAmount)}");
        });
    }
}
