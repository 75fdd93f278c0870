namespace Quarnell.Tumblewick;

/// <summary>
/// Keeps a flat thing square to the view. The match's camera looks down and leans after the play, and lettering that
/// stands across the pitch would otherwise lean the further it reaches from the middle of the picture.
/// </summary>
public sealed class FacesTheCamera : Component
{
    protected override void LateInFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
