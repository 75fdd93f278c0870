using SkiaSharp;

namespace Tumblewick.Trainer;

/// <summary>Draws learning curves: for each style, the share of the goals that the learner scored against the chaser.</summary>
internal static class CurvePicture
{
    private const int Width = 960, Height = 480, Margin = 64;

    private static readonly SKColor[] Inks = [new(0xFF2F6FD6), new(0xFFE0642A), new(0xFF3A9E5C), new(0xFF8E4FC2)];

    /// <param name="curves">A name and its points: seconds of training, and a share from 0 to 1.</param>
    public static void Save(string path, string title, IReadOnlyList<(string Name, (double Seconds, double Share)[] Points)> curves)
    {
        var longest = Math.Max(60, curves.SelectMany(curve => curve.Points).Select(point => point.Seconds).DefaultIfEmpty().Max());
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var face = SKTypeface.FromData(SKData.CreateCopy(FontPack.Read("Inter-Bold.ttf")));
        using var font = new SKFont(face, 15);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF30343B) };
        using var grid = new SKPaint { Color = new SKColor(0xFFE3E6EA), StrokeWidth = 1 };

        SKPoint At(double seconds, double share) => new(
            (float)(Margin + (Width - 2 * Margin) * seconds / longest), (float)(Height - Margin - (Height - 2 * Margin) * share));

        for (var tenth = 0; tenth <= 10; tenth += 2)
        {
            canvas.DrawLine(At(0, tenth / 10.0), At(longest, tenth / 10.0), grid);
            canvas.DrawText($"{tenth * 10}%", At(0, tenth / 10.0) + new SKPoint(-48, 5), SKTextAlign.Left, font, ink);
        }

        var minuteStep = Math.Max(1, (int)Math.Ceiling(longest / 60 / 8));
        for (var minute = 0; minute * 60 <= longest; minute += minuteStep)
        {
            canvas.DrawLine(At(minute * 60, 0), At(minute * 60, 1), grid);
            canvas.DrawText($"{minute}", At(minute * 60, 0) + new SKPoint(0, 22), SKTextAlign.Center, font, ink);
        }

        canvas.DrawText("minutes of training", new SKPoint(Width / 2f, Height - 16), SKTextAlign.Center, font, ink);
        canvas.DrawText(title, new SKPoint(Margin, 32), SKTextAlign.Left, font, ink);
        using var even = new SKPaint { Color = new SKColor(0xFFB0B5BC), StrokeWidth = 1.5f };
        canvas.DrawLine(At(0, 0.5), At(longest, 0.5), even);

        foreach (var ((name, points), i) in curves.Select((curve, i) => (curve, i)))
        {
            using var line = new SKPaint
            {
                IsAntialias = true,
                Color = Inks[i % Inks.Length],
                StrokeWidth = 3,
                StrokeCap = SKStrokeCap.Round,
            };
            foreach (var (from, to) in points.Zip(points.Skip(1))) canvas.DrawLine(At(from.Seconds, from.Share), At(to.Seconds, to.Share), line);
            var key = new SKPoint(Width - Margin - 180, Margin + 10 + 24 * i);
            canvas.DrawLine(key, key + new SKPoint(28, 0), line);
            canvas.DrawText(name, key + new SKPoint(38, 5), SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
