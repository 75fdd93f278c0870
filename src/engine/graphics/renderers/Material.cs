namespace Quarnell.Engine.Graphics;

/// <summary>A look that renderers share: a change to it shows on all of them.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Shown by a sprite renderer in place of its own sprite.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>How far a tiling texture has slid, in whole textures.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How often a tiling texture fits across and up.</summary>
    public Vector2 TextureRepeats { get; set; } = Vector2.One;
}
