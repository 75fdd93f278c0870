using Quarnell.Engine.Graphics;
using SkiaSharp;

namespace Tumblewick.Charts;

/// <summary>
/// A picture of shares from 0% to 100% against something counted along the bottom, in the game's own letters. The lines'
/// keys are drawn last, on a pale card in the bottom right corner, where shares that climb leave room.
/// </summary>
public sealed class ShareChart : IDisposable
{
    public const int Width = 960, Height = 480;

    private const int Margin = 64, KeyRow = 24, SwatchWidth = 28;

    /// <summary>The lines' colours, in the order that pictures take them.</summary>
    public static readonly SKColor[] Inks = [new(0xFF2F6FD6), new(0xFFE0642A), new(0xFF3A9E5C), new(0xFF8E4FC2)];

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly SKTypeface face = SKTypeface.FromData(SKData.CreateCopy(FontPack.Read("Inter-Bold.ttf")));
    private readonly SKFont font;
    private readonly SKPaint ink = new() { IsAntialias = true, Color = new SKColor(0xFF30343B) };
    private readonly SKPaint grid = new() { Color = new SKColor(0xFFE3E6EA), StrokeWidth = 1 };
    private readonly List<(string Name, SKPaint Swatch)> keys = [];
    private readonly double from, to;
    private readonly int left;

    /// <param name="across">What the bottom counts.</param>
    /// <param name="up">What the shares are of, written up the left side; none leaves the title to say it.</param>
    public ShareChart(string title, string across, double from, double to, string? up = null)
    {
        (this.from, this.to) = (from, to);
        left = up is null ? Margin : Margin + 24;
        font = new SKFont(face, 15);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);

        for (var tenth = 0; tenth <= 10; tenth += 2)
        {
            canvas.DrawLine(At(from, tenth / 10.0), At(to, tenth / 10.0), grid);
            canvas.DrawText($"{tenth * 10}%", At(from, tenth / 10.0) + new SKPoint(-48, 5), SKTextAlign.Left, font, ink);
        }

        canvas.DrawText(across, new SKPoint((left + Width - Margin) / 2f, Height - 16), SKTextAlign.Center, font, ink);
        canvas.DrawText(title, new SKPoint(left, 32), SKTextAlign.Left, font, ink);
        if (up is null) return;
        canvas.Save();
        canvas.RotateDegrees(-90, 22, Height / 2f);
        canvas.DrawText(up, new SKPoint(22, Height / 2f + 5), SKTextAlign.Center, font, ink);
        canvas.Restore();
    }

    /// <summary>A gridline up from a place along the bottom, named under it.</summary>
    public void Tick(double at, string label)
    {
        surface.Canvas.DrawLine(At(at, 0), At(at, 1), grid);
        surface.Canvas.DrawText(label, At(at, 0) + new SKPoint(0, 22), SKTextAlign.Center, font, ink);
    }

    /// <summary>A grey line across at one share, such as an even one.</summary>
    public void Mark(double share)
    {
        using var pen = new SKPaint { Color = new SKColor(0xFFB0B5BC), StrokeWidth = 1.5f };
        surface.Canvas.DrawLine(At(from, share), At(to, share), pen);
    }

    /// <summary>A line through the points, and its key.</summary>
    /// <param name="faint">Thinner, paler and dashed, as for figures to compare against.</param>
    /// <param name="dotted">A dot at each point, where the points are things counted one by one.</param>
    public void Line(string name, IReadOnlyList<(double At, double Share)> points, SKColor colour, bool faint = false, bool dotted = false)
    {
        var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            Color = faint ? colour.WithAlpha(0xA0) : colour,
            StrokeWidth = faint ? 2 : 3,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = faint ? SKPathEffect.CreateDash([7, 5], 0) : null,
        };
        keys.Add((name, pen));
        using (var path = Through(points.Select(point => At(point.At, point.Share)), close: false))
            surface.Canvas.DrawPath(path, pen);

        using var dot = new SKPaint { IsAntialias = true, Color = pen.Color };
        if (dotted) foreach (var point in points) surface.Canvas.DrawCircle(At(point.At, point.Share), 3.5f, dot);
    }

    /// <summary>A shaded band between two shares at each point, such as how far a measured share may be off.</summary>
    public void Band(IReadOnlyList<(double At, double Low, double High)> band, SKColor colour)
    {
        using var shade = Shade(colour);
        using var path = Through(
            band.Select(point => At(point.At, point.High)).Concat(band.Reverse().Select(point => At(point.At, point.Low))), close: true);
        surface.Canvas.DrawPath(path, shade);
    }

    /// <summary>A key for bands, with a swatch of their shade.</summary>
    public void BandKey(string name, SKColor colour) => keys.Add((name, Shade(colour)));

    public void Save(string path)
    {
        if (keys.Count > 0) DrawKeys();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var (_, swatch) in keys) swatch.Dispose();
        font.Dispose();
        face.Dispose();
        ink.Dispose();
        grid.Dispose();
        surface.Dispose();
    }

    /// <summary>A band's fill: its line's colour, pale enough that the lines show through it.</summary>
    private static SKPaint Shade(SKColor colour) => new() { IsAntialias = true, Color = colour.WithAlpha(0x30) };

    private void DrawKeys()
    {
        var canvas = surface.Canvas;
        var width = SwatchWidth + 10 + keys.Max(key => font.MeasureText(key.Name));
        var corner = new SKPoint(Width - Margin - 16 - width, Height - Margin - 10 - KeyRow * (keys.Count - 1));
        using var card = new SKPaint { Color = SKColors.White.WithAlpha(0xE0) };
        canvas.DrawRect(corner.X - 8, corner.Y - 14, width + 16, KeyRow * keys.Count + 4, card);
        foreach (var ((name, swatch), i) in keys.Select((key, i) => (key, i)))
        {
            var place = corner + new SKPoint(0, KeyRow * i);
            if (swatch.Style == SKPaintStyle.Stroke) canvas.DrawLine(place, place + new SKPoint(SwatchWidth, 0), swatch);
            else canvas.DrawRect(place.X, place.Y - 7, SwatchWidth, 14, swatch);
            canvas.DrawText(name, place + new SKPoint(SwatchWidth + 10, 5), SKTextAlign.Left, font, ink);
        }
    }

    private static SKPath Through(IEnumerable<SKPoint> points, bool close)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points], close);
        return path.Detach();
    }

    private SKPoint At(double x, double share) => new(
        (float)(left + (Width - left - Margin) * (x - from) / (to - from)), (float)(Height - Margin - (Height - 2 * Margin) * share));
}
