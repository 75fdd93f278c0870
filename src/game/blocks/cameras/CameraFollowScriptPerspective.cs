namespace Quarnell.Blocks.Cameras;

/// <summary>The group camera for a perspective view: it zooms out by rising.</summary>
public sealed class CameraFollowScriptPerspective : GroupCamera<CameraFollowScriptPerspective>
{
    protected override Vector3 Lift(Vector3 zoom) => zoom;

    protected override void Zoom(float zoom, float share, float forcedOut) => _camera.Transform.Position += Vector3.UnitY * forcedOut;
}
