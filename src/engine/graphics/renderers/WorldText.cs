namespace Quarnell.Engine.Graphics;

/// <summary>
/// Lettering that stands in the world, centred on its object from top to bottom. It breaks only where its text does.
/// </summary>
public sealed class WorldText : Renderer
{
    // Text is laid out at a size from the interface and then scaled, so that its outline has the same proportions.
    private const float NominalSize = 40;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in world units.</summary>
    public float Size { get; set; } = 1;

    public TextStyle Style { get; set; } = TextStyle.Title;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    protected override void Draw(DrawList list)
    {
        const float LineStep = NominalSize * Font.LineHeight;
        list.Transform = Matrix4x4.CreateScale(Size / NominalSize) * list.Transform;
        var y = Text.AsSpan().Count('\n') * LineStep / 2;
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            list.Text(line, new(0, y), NominalSize, Style.Tinted(Tint), Align);
            y -= LineStep;
        }
    }
}
