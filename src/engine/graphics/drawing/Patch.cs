namespace Quarnell.Engine.Graphics;

/// <summary>A rectangle anywhere in space, reaching <paramref name="Right"/> and <paramref name="Up"/> from its centre.</summary>
public readonly record struct Patch(Vector3 Centre, Vector3 Right, Vector3 Up)
{
    /// <summary>One that faces the viewer, turned anticlockwise.</summary>
    public static Patch Upright(Vector3 centre, Vector2 size, float degrees = 0)
    {
        var right = Vector2.UnitX.Turned(degrees);
        return new(centre, right.WithZ() * size.X / 2, new Vector3(-right.Y, right.X, 0) * size.Y / 2);
    }

    /// <summary>One that lies on the ground, with its top edge away from the viewer.</summary>
    public static Patch Level(Vector3 centre, Vector2 size) => new(centre, Vector3.UnitX * size.X / 2, -Vector3.UnitZ * size.Y / 2);

    public Patch Moved(in Matrix4x4 by) =>
        new(Vector3.Transform(Centre, by), Vector3.TransformNormal(Right, by), Vector3.TransformNormal(Up, by));
}
