namespace Quarnell.Engine.Ui;

/// <summary>A sprite, nine-sliced if it has a border; without one, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn instead while the control on its object is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Fits the sprite into the rectangle undistorted, and shows nothing until there is one.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How large the corners of a nine-slice are drawn.</summary>
    public float CornerScale { get; set; } = 1;

    /// <summary>The share that shows. A nine-slice is shortened, so it keeps its rounded end; anything else is cropped.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Makes a plain rectangle a gradient, from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    protected internal override void Draw(DrawList list, Rect area, Color color)
    {
        var sprite = DisabledSprite is not null && Find<Control>() is { Interactable: false } ? DisabledSprite : Sprite;
        if (KeepAspect)
        {
            if (sprite is null) return;
            area = Rect.Around(area.Centre, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        }

        var share = FillDirection == FillDirection.Upwards ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var filled = new Rect(area.Min, area.Size * share);
        if (FillDirection == FillDirection.Clockwise) list.Radial(sprite, area, Fill, color);
        else if (sprite is null) list.Fill(filled, color, BottomColor?.Alpha(BottomColor.Value.A * color.A / Color.A));
        else if (sprite.Border > 0) list.Sliced(sprite, filled, color, CornerScale);
        else list.Partial(sprite, area, new(Vector2.Zero, share), color);
    }
}
