namespace Quarnell.Engine.Graphics;

/// <param name="Uv">The place in the picture, from (0, 0) at its top left to (1, 1).</param>
/// <param name="Effect">
/// For a glyph, the distance value at which its edge lies; otherwise how far it adds light instead of covering.
/// </param>
public readonly record struct QuadVertex(Color Color, Vector3 Position, Vector2 Uv = default, float Effect = 0);
