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
        double from = currentValue;
        if (Object.ActiveInHierarchy) _animation = Run(Tween.Over(1 / animationSpeed, t => Show(double.Lerp(from, to, t))));
        else Show(to);
    }

    private void Show(double value) => (currentValue, numberText.Text) = (value, ((long)Math.Round(value)).ToString());
}
