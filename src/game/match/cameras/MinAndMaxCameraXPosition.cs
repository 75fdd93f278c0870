namespace Quarnell.Tumblewick;

/// <summary>Lets the camera follow the play sideways only so far.</summary>
public sealed class MinAndMaxCameraXPosition : Component, IShotExtension
{
    internal float minXPosition = 10;
    internal float maxXPosition = 10;

    public void AfterStage(CameraStage stage, ref Shot shot)
    {
        if (stage != CameraStage.Body) return;
        var x = shot.Position.X;
        shot.Position = shot.Position with { X = x < minXPosition ? minXPosition : MathF.Min(x, maxXPosition) };
    }
}
