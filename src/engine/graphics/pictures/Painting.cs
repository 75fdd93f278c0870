namespace Quarnell.Engine.Graphics;

/// <summary>A picture composed of other drawing, such as a lettered banner or a view of an arena.</summary>
/// <param name="paint">Draws on a clear sheet of that size, with its origin at the lower left.</param>
public sealed class Painting(Vector2 size, Action<DrawList> paint) : Sprite
{
    public override Vector2 Size => size;

    /// <summary>Texels for each unit.</summary>
    public float Density { get; init; } = 2;

    /// <summary>The radius of a soft focus, in texels.</summary>
    public float Blur { get; init; }

    public DrawList Compose()
    {
        var list = new DrawList();
        list.BeginFlat(size);
        paint(list);
        return list;
    }
}
