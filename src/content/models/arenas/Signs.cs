/*
 * Makes sprites of lettering at fixed sizes, and fits such a print onto a card in a mesh: the
 * caller gives a width, and the height follows from the print's own proportions.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Lettering for boards and banners.</summary>
internal static class Signs
{
    /// <summary>A slogan between two sparkles, on a clear ground.</summary>
    public static Sprite Advert(string slogan, Color lettering) => new Painting(new(512, 80), list =>
    {
        list.Text(slogan, new(256, 40), 44, TextStyle.Label(lettering));
        // Measured at 44, the size it is drawn at, so that the sparkles keep clear of the letters:
        // text 200 wide puts their centres at 120 and 392.
        var reach = Font.Measure(slogan, 44) / 2 + 36;
        list.Image(Art.Svg("fx/sparkle"), Rect.Around(new(256 - reach, 40), new(38)), lettering);
        list.Image(Art.Svg("fx/sparkle"), Rect.Around(new(256 + reach, 40), new(38)), lettering);
    })
    { Density = 1 };

    public static Sprite Banner(string slogan, Ramp ramp) => new Painting(new(340, 76), list =>
    {
        list.Image(Art.Svg("ui/ribbon", ramp), new(0, 0, 340, 76), White);
        list.Text(slogan, new(170, 47), 32, TextStyle.Label(White));
    });

    /// <summary>Hangs a print upright, facing the viewer.</summary>
    public static void Hang(this MeshBuilder m, Sprite print, Vector3 centre, float width) =>
        m.With(Finish.Flat, () => m.Textured(print, () => m.Card(centre, print.Size * width / print.Size.X, White)));
}
