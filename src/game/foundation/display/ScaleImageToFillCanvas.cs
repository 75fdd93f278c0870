namespace Quarnell.Blocks.CommonUtils;

/// <summary>Scales an image evenly to its canvas, once.</summary>
public sealed class ScaleImageToFillCanvas : Component
{
    internal UiRect _canvas = null!;
    internal UiRect _image = null!;
    internal FillType _fillType;

    public enum FillType
    {
        MatchWidth,
        MatchHeight,

        /// <summary>Whichever of the two leaves none of the canvas bare.</summary>
        AutoSelect,
    }

    protected override void WhenStarted()
    {
        var fit = _canvas.Size / _image.Size;
        _image.LocalScale = new Vector3(_fillType switch
        {
            FillType.MatchWidth => fit.X,
            FillType.MatchHeight => fit.Y,
            FillType.AutoSelect => MathF.Max(fit.X, fit.Y),
            _ => 1,
        });
    }
}
