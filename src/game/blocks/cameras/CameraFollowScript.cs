namespace Quarnell.Blocks.Cameras;

/// <summary>The group camera for an orthographic view: the zoom value is its size, and a forced zoom does nothing.</summary>
public sealed class CameraFollowScript : GroupCamera<CameraFollowScript>
{
    protected override float LiftFor(float zoom) => 0;

    protected override void Zoom(float zoom, float share, float forcedOut) =>
        _camera.OrthographicSize = MathF.Max(1, Maths.Lerp(_camera.OrthographicSize, zoom, share));
}
