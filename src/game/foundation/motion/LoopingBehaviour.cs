namespace Quarnell.Blocks.CommonUtils;

/// <summary>A behaviour whose routine starts anew whenever it is enabled, and stops when it is disabled.</summary>
public abstract class LoopingBehaviour : Component
{
    [NotCopied]
    private Routine? _routine;

    protected abstract IEnumerator<Wait> Loop();

    protected override void WhenEnabled() => _routine = Run(Loop());

    protected override void WhenDisabled() => _routine?.Stop();
}
