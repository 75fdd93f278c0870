namespace Quarnell.Engine.Ui;

/// <summary>Something that a canvas draws in its object's rectangle. Disabled, it is neither drawn nor hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle, even where it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The room it takes, given its rectangle.</summary>
    protected internal virtual Rect Extent(Rect area) => area;

    /// <param name="color">Its own colour with the fades and tints around it applied.</param>
    protected internal abstract void Draw(DrawList list, Rect area, Color color);
}
