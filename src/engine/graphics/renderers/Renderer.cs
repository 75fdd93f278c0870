namespace Quarnell.Engine.Graphics;

/// <summary>
/// Something that is seen. There is no depth buffer: renderers are drawn by order, and within one order from far to near.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is drawn later. Players and ball are at 0.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    protected Color Tint => Material is null ? Color : Color * Material.Color;

    /// <summary>Draws it into the list's present pass.</summary>
    public void DrawInPlace(DrawList list)
    {
        list.Transform = Transform.LocalToWorld;
        Draw(list);
    }

    /// <summary>The list's transform is the object's own.</summary>
    protected abstract void Draw(DrawList list);

    protected override void WhenEnabled()
    {
        if (Object.FindAbove<IDrawsItsRenderers>() is null) Compositor.World.Add(this);
    }

    protected override void WhenDisabled() => Compositor.World.Remove(this);
}
