namespace Quarnell.Engine.Graphics;

/// <summary>Triangles in layers: first the solid shapes, which have no print, then each picture that lies on them.</summary>
public sealed record Mesh(MeshVertex[] Vertices, (Sprite? Print, int[] Indices)[] Layers);
