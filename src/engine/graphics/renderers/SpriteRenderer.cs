namespace Quarnell.Engine.Graphics;

/// <summary>A picture in the world. A cutout stands just where its model would; any other is centred on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units. A cutout has its own.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Lays it on the ground, as a shadow lies. It is then as deep as it would be tall, whatever the scale along z.
    /// </summary>
    public bool LiesFlat { get; set; }

    /// <summary>From 0, where it covers what lies behind, to 1, where it only adds light.</summary>
    public float Glow { get; set; }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        (Material?.Texture ?? Sprite)?.Prepare();
    }

    protected override void Draw(DrawList list)
    {
        if ((Material?.Texture ?? Sprite) is not { } sprite) return;
        if (LiesFlat) list.Transform = Flattened(list.Transform);
        var patch = sprite is Cutout cutout ? cutout.Patch : Patch.Upright(default, Size);
        list.Picture(sprite, patch, Tint, Glow, Material?.TextureOffset ?? default, Material?.TextureRepeats);
    }

    private static Matrix4x4 Flattened(Matrix4x4 upright)
    {
        var place = upright.Translation;
        upright.Translation = default;
        return upright * Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(place);
    }
}
