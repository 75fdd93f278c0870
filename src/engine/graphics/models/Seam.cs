namespace Quarnell.Engine.Graphics;

/// <summary>A circle, seen from the front, in which outlines fade out, so that a cutout merges with the one it overlaps.</summary>
public readonly record struct Seam(Vector2 Centre, float Radius)
{
    public float InkAt(Vector3 position) =>
        Radius == 0 ? 1 : Maths.Clamp01((Vector2.Distance(position.XY(), Centre) - Radius) / 0.08f + 1);
}
