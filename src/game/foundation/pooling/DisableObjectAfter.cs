namespace Quarnell.Blocks.CommonUtils;

/// <summary>Deactivates its object some game time after it was enabled, which hands a pooled one back.</summary>
public sealed class DisableObjectAfter : LoopingBehaviour
{
    internal float _timer = 5;

    protected override IEnumerator<Wait> Loop()
    {
        yield return Wait.Seconds(_timer);
        Object.SetActive(false);
    }
}
