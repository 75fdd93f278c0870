namespace Quarnell.Engine.Graphics;

/// <summary>A view in perspective, for pictures that are taken without a camera.</summary>
/// <param name="FieldOfView">From the bottom of the picture to its top, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Target, float FieldOfView)
{
    // A distant near plane leaves depth precision for decals.
    public const float Near = 2, Far = 600;

    public Matrix4x4 ToClipSpace(float aspect) => Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Maths.RadiansPerDegree, aspect, Near, Far);
}
