/*
 * Rasterises SVG, blurs pixels and writes PNG files with Skia, all in memory and without touching
 * the GPU. Bakery calls Rasterise from pool threads, so the one piece of shared state, the SVG
 * library, is guarded by a lock.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tumblewick.Desktop;

/// <summary>The work on pixels that the processor does. Any thread may call it.</summary>
internal static class Bitmaps
{
    // The SVG library fills its shared tables as it goes, with no care for threads.
    private static readonly Lock SvgLibrary = new();

    public static SKBitmap Rasterise(SvgSprite sprite)
    {
        // Texels are whole, so each axis gets its own scale to fill the bitmap exactly: 10.3 units
        // at density 2 round to 21 texels, drawn at 21 / 10.3.
        var size = Vector2.Round(sprite.Size * sprite.Density);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        foreach (var layer in sprite.Layers)
        {
            using var svg = new SKSvg();
            // Only the parsing is serialised; layers are drawn outside the lock, later ones over
            // earlier ones.
            lock (SvgLibrary) svg.FromSvg(layer);
            canvas.DrawPicture(svg.Picture ?? throw new InvalidDataException($"The picture {sprite} is not valid SVG."));
        }

        return bitmap;
    }

    public static SKBitmap Blur(byte[] pixels, int width, int height, float radius)
    {
        using var sharp = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        var blurred = new SKBitmap(sharp.Info);
        using var canvas = new SKCanvas(blurred);
        // Clamp repeats the edge pixels outwards, so the borders do not fade towards transparency.
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        return blurred;
    }

    public static void SavePng(byte[] pixels, int width, int height, string path)
    {
        // Declaring the pixels opaque makes the encoder disregard whatever alpha blending left in
        // them.
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
