namespace Tumblewick.Content;

/// <summary>Keeps a one-line label as wide as its text, so that a row can centre it together with an icon.</summary>
public sealed class TextFitter : Layout
{
    public override void Arrange()
    {
        var label = Get<Label>();
        this.Rect.SetLength(Axis.Horizontal, Font.Measure(label.Text, label.Size) + 1);
    }
}
