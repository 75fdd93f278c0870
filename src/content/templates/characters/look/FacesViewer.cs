namespace Tumblewick.Content;

/// <summary>A limb that has come off spins about every axis, but a cutout seen from its edge would vanish.</summary>
internal sealed class FacesViewer : Component
{
    protected override void LateInFrame()
    {
        if (Object.Parent is { Layer: Layers.LooseLimb } limb) Transform.Angle = limb.Transform.Angle;
    }
}
