namespace Quarnell.Blocks.Cameras;

/// <summary>The group camera for an orthographic view: the zoom value is its size, and a forced zoom does nothing.</summary>
public sealed class CameraFollowScript : GroupCamera<CameraFollowScript>
{
    protected override Vector3 Lift(Vector3 zoom) => Vector3.Zero;

    protected override void Zoom(float zoom, float share, float forcedOut) =>
        _camera.OrthographicSize = MathF.Max(1, Maths.Lerp(_camera.OrthographicSize, zoom, share));
}
