namespace Tumblewick.Content;

/// <summary>The game's name on a gentle arch, each letter swaying by itself.</summary>
public sealed class Logo : Graphic
{
    private const string Name = "TUMBLEWICK";
    private const int GoldLetters = 6;
    private const float Spacing = 0.075f;

    private static readonly Ramp Ice = new(Palette.White, Palette.Hex(0x9FE2FF), Palette.Blue.Base);

    /// <summary>From back to front: how far it is dropped and grown, in ems, and its colours at the top and the bottom.</summary>
    private static readonly (float Drop, float Grow, Func<Ramp, (Color Top, Color Bottom)> Paint)[] Layers =
    [
        (0.17f, 0.2f, _ => (Palette.Ink, Palette.Ink)),
        (0.02f, 0.2f, _ => (Palette.Ink, Palette.Ink)),
        (0.1f, 0.055f, ramp => (ramp.Dark, ramp.Dark)),
        (0, 0.055f, ramp => (ramp.Light.Mix(Palette.White, 0.6f), ramp.Light.Mix(Palette.White, 0.6f))),
        (0.022f, 0.042f, ramp => (ramp.Light, ramp.Base)),
    ];

    private float _size;

    /// <param name="size">The size of its type. The logo is about eight times as wide.</param>
    public static SceneObject Build(float size) => Kit.Box("Logo", size * 8, size * 1.5f).With(new Logo { _size = size });

    protected override void Draw(DrawList list, Rect area, Color color)
    {
        var placed = list.Transform;
        var width = 0f;
        for (var i = 0; i < Name.Length; i++) width += Advance(i);

        foreach (var (drop, grow, paint) in Layers)
        {
            var pen = -width / 2;
            for (var i = 0; i < Name.Length; pen += Advance(i++))
            {
                var (middle, sway) = ((pen + Advance(i) / 2) / _size, MathF.Sin(i * 2.6f + Time.Real * 2));
                var place = area.Centre + _size * new Vector2(middle, -middle * middle / 46 - sway * 0.03f - drop);
                var tilt = -(middle * 2.4f + sway * 4) * Maths.RadiansPerDegree;
                var (top, bottom) = paint(i < GoldLetters ? Palette.Gold : Ice);
                list.Transform = Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(place.WithZ()) * placed;
                list.Glyphs(Name.AsSpan(i, 1), new(Spacing * _size / 2 - Advance(i) / 2, 0),
                    _size, grow, top * color, bottom * color);
            }
        }

        list.Transform = placed;
    }

    private float Advance(int letter) => Font.Measure(Name.AsSpan(letter, 1), _size) + Spacing * _size;
}
