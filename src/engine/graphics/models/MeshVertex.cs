namespace Quarnell.Engine.Graphics;

/// <param name="Ink">How far an outline hull swells here.</param>
public readonly record struct MeshVertex(
    Color Color, Vector3 Position, Vector3 Normal, Vector2 Uv, float Ink, float Gloss, float Shade);
