/*
 * Repeats one cycle while enabled: hide the image, wait, show it, then move it across frame by
 * frame. With the defaults, a cycle is a two-second pause and a sweep of about one second.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Sweeps a highlight across a button every now and then.</summary>
public sealed class ButtonShine : Component
{
    internal Image _shineImage = null!;
    internal float _shineInterval = 2;

    /// <summary>In button widths a second.</summary>
    internal float _shineMoveSpeed = 1;

    internal float _startAnchorX, _endAnchorX = 1;

    [NotCopied]
    private Routine? _shineRoutine;

    protected override void WhenEnabled()
    {
        // A routine left from an earlier enabling would move the same image alongside the new one.
        _shineRoutine?.Stop();
        _shineRoutine = Run(Shine());
    }

    private IEnumerator<Wait> Shine()
    {
        while (Enabled)
        {
            _shineImage.Enabled = false;
            yield return Wait.RealSeconds(_shineInterval);
            _shineImage.Enabled = true;
            for (var x = _startAnchorX; x < _endAnchorX; x += Time.Delta * _shineMoveSpeed)
            {
                // Both anchors get the same X, while each keeps its own Y.
                var shine = _shineImage.Rect;
                (shine.AnchorMin, shine.AnchorMax) = (shine.AnchorMin with { X = x }, shine.AnchorMax with { X = x });
                yield return Wait.NextFrame;
            }
        }
    }
}
