/*
 * Wraps a vertex array with its vertex and index buffers. The constructor records the attribute
 * layout, SetVertices and SetIndices replace the contents, and Draw needs both to have been
 * filled. Creating one calls GL at once, so Gpu.Start must have run.
 */
using Silk.NET.OpenGL;
using static Tumblewick.Desktop.Gpu;

namespace Tumblewick.Desktop;

/// <summary>Indexed triangles on the GPU, whose vertices are made of vectors of floats.</summary>
internal sealed unsafe class Geometry<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly uint array = Api.GenVertexArray(), vertexBuffer = Api.GenBuffer(), indexBuffer = Api.GenBuffer();

    /// <param name="vectorSizes">The number of floats in each attribute.</param>
    public Geometry(params ReadOnlySpan<int> vectorSizes)
    {
        Api.BindVertexArray(array);
        Api.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Api.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var (attribute, offset) = (0u, 0);
        foreach (var size in vectorSizes)
        {
            Api.EnableVertexAttribArray(attribute);
            // Sizes 4, 3, 2, 1 give byte offsets 0, 16, 28, 36, so TVertex must hold its floats in
            // that order without gaps.
            Api.VertexAttribPointer(attribute++, size, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
            offset += size * sizeof(float);
        }
    }

    public void SetVertices(ReadOnlySpan<TVertex> vertices)
    {
        // This binding is not part of the vertex array, so the buffer is bound by itself.
        Api.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Api.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The vertex array remembers its index buffer; without this line the data would land in
        // whichever geometry was bound last.
        Api.BindVertexArray(array);
        Api.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indices)
    {
        Api.BindVertexArray(array);
        // GL takes the start in bytes: index 6 becomes 24.
        Api.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        Api.DeleteVertexArray(array);
        Api.DeleteBuffer(vertexBuffer);
        Api.DeleteBuffer(indexBuffer);
    }
}
