using System.Runtime.InteropServices;

namespace Quarnell.Engine.Graphics;

/// <summary>
/// All that a frame shows: quads to be drawn in order, from back to front, in passes that each have a projection.
/// It is filled anew for every frame and keeps its storage. Shapes and text are added through its extension methods.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<Matrix4x4> passes = [];
    private QuadVertex[] vertices = new QuadVertex[256];
    private int quads;

    /// <summary>Applied to all that is added. Each pass starts without one.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Nothing shows outside it, whatever the transform. Each pass starts without one.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Where the present pass is seen from.</summary>
    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<QuadVertex> Vertices => vertices.AsSpan(0, quads * 4);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Matrix4x4> Passes => CollectionsMarshal.AsSpan(passes);

    public void Clear()
    {
        batches.Clear();
        passes.Clear();
        quads = 0;
    }

    /// <summary>Starts a pass in design units, with the origin at the lower left of the screen.</summary>
    public void BeginFlat() => BeginFlat(Screen.Size);

    public void BeginFlat(Vector2 size) =>
        Begin(Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), new(size / 2, 1e5f));

    public void Begin(in Matrix4x4 toClipSpace, Vector3 eye)
    {
        passes.Add(toClipSpace);
        (Transform, Clip, Eye) = (Matrix4x4.Identity, null, eye);
    }

    /// <summary>Adds a quad whose corners are given in order around it.</summary>
    public void Quad(Brush brush, Sprite? picture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (vertices.Length < quads * 4 + 4) Array.Resize(ref vertices, vertices.Length * 2);
        var (corners, transform) = (quads * 4, Transform);
        vertices[corners] = a with { Position = Vector3.Transform(a.Position, transform) };
        vertices[corners + 1] = b with { Position = Vector3.Transform(b.Position, transform) };
        vertices[corners + 2] = c with { Position = Vector3.Transform(c.Position, transform) };
        vertices[corners + 3] = d with { Position = Vector3.Transform(d.Position, transform) };

        if (batches.Count > 0 && batches[^1] is var last
            && last.Brush == brush && last.Picture == picture && last.Pass == passes.Count - 1 && last.Clip == Clip)
            batches[^1] = last with { Quads = last.Quads + 1 };
        else
            batches.Add(new(brush, picture, passes.Count - 1, Clip, quads, 1));
        quads++;
    }
}
