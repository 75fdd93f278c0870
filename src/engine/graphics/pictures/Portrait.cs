namespace Quarnell.Engine.Graphics;

/// <summary>A model as seen from a viewpoint, on a clear ground: for menus.</summary>
/// <param name="inkWidth">The outlines' width in world units.</param>
public sealed class Portrait(Vector2 size, Viewpoint viewpoint, float inkWidth, Model model) : Sprite
{
    public override Vector2 Size => size;
    public Viewpoint Viewpoint => viewpoint;
    public float InkWidth => inkWidth;
    public Model Model => model;

    /// <summary>Texels for each unit. Nothing else smooths its edges, so keep two or more for each pixel shown.</summary>
    public float Density { get; init; } = 2.5f;
}
