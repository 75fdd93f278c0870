/*
 * Bakery calls Refresh whenever the picture is about to be used, and the model is redrawn into the
 * same texture only if its pose differs from the last one painted. Mesh and render target stay
 * allocated between repaints, and Dispose frees both along with the texture.
 */
namespace Tumblewick.Desktop;

/// <summary>Keeps a model on the GPU, and paints it again whenever it has turned.</summary>
internal sealed class BakedLiveCutout : BakedPicture
{
    private readonly LiveCutout cutout;
    private readonly ToonMesh mesh;
    private readonly RenderTarget target;
    private Matrix4x4? shownPose;

    public BakedLiveCutout(LiveCutout cutout, ToonMesh mesh) : base(Texture.Sized(cutout.Size * cutout.Easel.Densities)) =>
        (this.cutout, this.mesh, target) = (cutout, mesh, new(Texture, withDepth: true));

    public override void Refresh()
    {
        // No pose equals the initial null, so the first call paints.
        if (shownPose == cutout.Pose) return;
        shownPose = cutout.Pose;
        target.Begin();
        mesh.Draw(cutout.Easel, cutout.Frame, cutout.Pose);
        Texture.Mipmapped();
    }

    public override void Dispose()
    {
        target.Dispose();
        mesh.Dispose();
        base.Dispose();
    }
}
