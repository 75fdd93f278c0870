namespace Tumblewick.Content;

/// <summary>One hue in the three values that every kit, button and panel is painted with.</summary>
public readonly record struct Ramp(Color Light, Color Base, Color Dark)
{
    public Ramp(int light, int main, int dark) : this(Color.Hex(light), Color.Hex(main), Color.Hex(dark)) { }

    /// <summary>Outlined lettering in this hue.</summary>
    public TextStyle Title => TextStyle.TitleIn(Light, Base);
}
