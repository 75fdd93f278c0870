namespace Quarnell.Blocks.Meta;

/// <summary>A number that counts up or down to each new value. It counts in doubles, which hold any balance exactly.</summary>
public sealed class NumberAnimator : Component
{
    internal Label numberText = null!;
    internal float animationSpeed = 1;

    private double currentValue;

    [NotCopied]
    private Routine? _animation;

    public void SetNumber(double to)
    {
        _animation?.Stop();
        Show(to);
    }

    public void Animate(double to)
    {
        _animation?.Stop();
        if (Object.ActiveInHierarchy) _animation = Run(Count(currentValue, to));
        else Show(to);
    }

    private IEnumerator<Wait> Count(double from, double to)
    {
        for (float t = 0; t <= 1; t += Time.Delta * animationSpeed)
        {
            Show(double.Lerp(from, to, t));
            yield return Wait.NextFrame;
        }
        Show(to);
    }

    private void Show(double value) => (currentValue, numberText.Text) = (value, ((long)Math.Round(value)).ToString());
}
