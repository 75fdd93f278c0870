/*
 * Holds a model's layers in one vertex buffer and one joined index buffer, and draws them one
 * after another with a plain or a textured shader. The constructor uploads everything; Draw then
 * finds each layer by adding up the index counts before it. The print textures belong to whoever
 * baked them, so Dispose frees the geometry alone.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>A mesh on the GPU, drawn cel-shaded. That needs a depth buffer, so it goes into render targets only.</summary>
internal sealed class ToonMesh : IDisposable
{
    /// <summary>
    /// Lazy, because a shader needs the GL context; all meshes share these two.
    /// </summary>
    private static readonly Lazy<Shader> Plain = new(() => new("toon", "PLAIN")), Textured = new(() => new("toon", "TEXTURED"));

    private readonly Geometry<MeshVertex> geometry = new(4, 3, 3, 2, 3);
    private readonly (Texture? Print, int Indices)[] layers;

    public ToonMesh(Mesh mesh, Func<Sprite, Texture> bake)
    {
        // Baking a print may bind another surface, so build the mesh before beginning the target
        // it is drawn to.
        layers = [.. mesh.Layers.Select(layer => (layer.Print is null ? null : bake(layer.Print), layer.Indices.Length))];
        geometry.SetVertices(mesh.Vertices);
        geometry.SetIndices([.. mesh.Layers.SelectMany(layer => layer.Indices)]);
    }

    public void Draw(in Easel easel, Rect frame, in Matrix4x4 pose) =>
        Draw(easel.Through(frame), easel.Eye, easel.InkWidth, easel.Haze, pose);

    public void Draw(in Matrix4x4 toClipSpace, Vector3 eye, float inkWidth, Color haze, in Matrix4x4 pose)
    {
        Gpu.Api.Enable(EnableCap.DepthTest);
        Gpu.Api.Enable(EnableCap.CullFace);
        var firstIndex = 0;
        foreach (var (print, indices) in layers)
        {
            var shader = (print is null ? Plain : Textured).Value;
            shader.Use();
            shader.Set("viewProjection", toClipSpace * Gpu.Target.Orientation);
            shader.Set("model", pose);
            shader.Set("eye", eye);
            shader.Set("inkWidth", inkWidth);
            shader.Set("haze", haze);
            print?.Bind();
            // Printed layers are tested against depth but leave it unchanged. The mask may stay
            // off afterwards; Gpu.Clear turns it on again, as a depth clear needs it.
            Gpu.Api.DepthMask(print is null);
            // A mirroring pose, such as a scale of (-1, 1, 1), reverses the winding, and culling
            // would otherwise remove the wrong side.
            Gpu.Api.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            geometry.Draw(firstIndex, indices);
            firstIndex += indices;
        }

        // ListPainter sets neither feature, so its quads rely on both being off.
        Gpu.Api.Disable(EnableCap.CullFace);
        Gpu.Api.Disable(EnableCap.DepthTest);
    }

    public void Dispose() => geometry.Dispose();
}
