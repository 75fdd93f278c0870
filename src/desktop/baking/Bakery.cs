using System.Diagnostics;
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>
/// Turns sprites into textures and keeps them. Meshes are built and SVG is rasterised on other threads; the GPU's share is done
/// between frames for sprites that were announced, and at the latest just before the frame that shows them.
/// </summary>
internal sealed class Bakery : IPictureBaker
{
    private static readonly TimeSpan TimeAheadPerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// No screen shows a portrait at more than this times its size. A picture shown at less than half its texels samples
    /// its second level or below, so where the window makes every portrait that small, the first is never drawn.
    /// </summary>
    private const float PortraitsShownAtMost = 1.25f;

    private readonly Dictionary<Sprite, BakedPicture> baked = [];
    private readonly Dictionary<Sprite, Task<SKBitmap?>> groundwork = [];

    /// <summary>
    /// Pictures baked only to be painted into others, such as a stage's scenery behind a menu: the paintings hold all that is
    /// seen of them. They are kept until nothing announced is left to bake, since the next painting may want them too.
    /// </summary>
    private readonly HashSet<Sprite> ingredients = [];

    /// <summary>Portraits kept at less than their full density, which a larger window would show too soft.</summary>
    private readonly HashSet<Sprite> reduced = [];

    private readonly Func<Texture> captureScreen;
    private int paintingsUnderWay;
    private float pixelsPerUnit;

    public Bakery(Func<Texture> captureScreen) =>
        (this.captureScreen, Painter) = (captureScreen, new(sprite => baked[sprite].Texture));

    public ListPainter Painter { get; }

    public bool IsBehind => groundwork.Count > 0;

    public void Prepare(Sprite sprite)
    {
        NoteWanted(sprite);
        if (baked.ContainsKey(sprite) || groundwork.ContainsKey(sprite)) return;
        if (sprite is ScreenCapture) baked[sprite] = new(captureScreen());
        else groundwork[sprite] = StartGroundwork(sprite);
    }

    public void Release(Sprite sprite)
    {
        groundwork.Remove(sprite);
        reduced.Remove(sprite);
        if (baked.Remove(sprite, out var picture)) picture.Dispose();
    }

    /// <summary>Bakes all that a list shows. It leaves another surface bound.</summary>
    public void BakeFor(DrawList list)
    {
        FollowWindowScale();
        foreach (var batch in list.Batches)
        {
            if (batch.Picture is { } sprite and not ScreenCapture) Prepare(sprite);
        }

        foreach (var batch in list.Batches)
        {
            if (batch.Picture is { } sprite) TextureOf(sprite);
        }
    }

    /// <summary>Spends a moment on announced sprites whose groundwork is done.</summary>
    public void BakeAhead()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimeAheadPerFrame && NextReady() is { } sprite) TextureOf(sprite);
        if (groundwork.Count == 0) ReleaseIngredients();
    }

    private static Task<SKBitmap?> StartGroundwork(Sprite sprite) => Task.Run(() =>
    {
        // Asking for a cutout's frame, or a model's mesh, is what builds it.
        if (sprite is Cutout cutout) _ = cutout.Frame;
        if (sprite is Portrait portrait) _ = portrait.Model.Mesh;
        return sprite is SvgSprite svg ? Bitmaps.Rasterise(svg) : null;
    });

    private static BakedPicture Blank() => new(new(1, 1, TextureKind.Plain, new byte[4]));

    private Sprite? NextReady()
    {
        foreach (var (sprite, work) in groundwork)
        {
            if (work.IsCompleted) return sprite;
        }

        return null;
    }

    private Texture TextureOf(Sprite sprite)
    {
        NoteWanted(sprite);
        if (!baked.TryGetValue(sprite, out var picture)) baked[sprite] = picture = BakeOrBlank(sprite);
        picture.Refresh();
        return picture.Texture;
    }

    /// <summary>A faulty recipe is reported once and shows as nothing.</summary>
    private BakedPicture BakeOrBlank(Sprite sprite)
    {
        try
        {
            using var bitmap = (groundwork.Remove(sprite, out var work) ? work : StartGroundwork(sprite)).GetAwaiter().GetResult();
            return sprite switch
            {
                SvgSprite => new(Upload(bitmap!, KindOf(sprite))),
                Cutout cutout => new(PaintModel(cutout.Model, cutout.Size * cutout.Easel.Densities,
                    mesh => mesh.Draw(cutout.Easel, cutout.Frame, Matrix4x4.Identity)).Mipmapped()),
                Portrait portrait => new(PaintPortrait(portrait)),
                Painting painting => new(Paint(painting)),
                LiveCutout live => new BakedLiveCutout(live, new(live.Model.Mesh, TextureOf)),
                GlyphPage page => new BakedGlyphs(page),
                _ => Blank(),
            };
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            return Blank();
        }
    }

    private static TextureKind KindOf(Sprite sprite) => sprite.Tiles ? TextureKind.Pattern : TextureKind.Picture;

    private static Texture Upload(SKBitmap bitmap, TextureKind kind) =>
        new Texture(bitmap.Width, bitmap.Height, kind, bitmap.GetPixelSpan()).Mipmapped();

    /// <summary>Painted at its full density, which smooths its edges, and kept from the first level that the window samples.</summary>
    private Texture PaintPortrait(Portrait portrait)
    {
        var texture = PaintModel(portrait.Model, portrait.Size * portrait.Density, mesh =>
            mesh.Draw(portrait.Viewpoint.ToClipSpace(portrait.Size.X / portrait.Size.Y), portrait.Viewpoint.Eye,
                portrait.InkWidth, haze: default, Matrix4x4.Identity));
        for (var density = portrait.Density; CanReduce(density); density /= 2)
        {
            using var full = texture;
            texture = Mipmaps.Halved(full);
            reduced.Add(portrait);
        }

        return texture.Mipmapped();
    }

    private Texture PaintModel(Model model, Vector2 texels, Action<ToonMesh> draw)
    {
        using var mesh = new ToonMesh(model.Mesh, TextureOf);
        model.Forget();
        var texture = Texture.Sized(texels);
        using var target = new RenderTarget(texture, withDepth: true);
        target.Begin();
        draw(mesh);
        return texture;
    }

    private Texture Paint(Painting painting)
    {
        HashSet<Sprite> wanted = [.. baked.Keys, .. groundwork.Keys];
        paintingsUnderWay++;
        try
        {
            var list = painting.Compose();

            // A painting has a density of its own, for which a portrait reduced to suit the window is too coarse.
            foreach (var batch in list.Batches)
            {
                if (batch.Picture is { } picture && reduced.Contains(picture)) Release(picture);
            }

            BakeFor(list);
            foreach (var batch in list.Batches)
            {
                if (batch.Picture is { } picture && !wanted.Contains(picture)) ingredients.Add(picture);
            }

            return PaintList(painting, list);
        }
        finally
        {
            paintingsUnderWay--;
        }
    }

    private Texture PaintList(Painting painting, DrawList list)
    {
        var texture = Texture.Sized(painting.Size * painting.Density, painting.Blur > 0 ? TextureKind.Plain : KindOf(painting));
        using var target = new RenderTarget(texture);
        target.Begin();
        Painter.Draw(list, painting.Size);
        if (painting.Blur > 0)
        {
            using var blurred = Bitmaps.Blur(Gpu.ReadPixels(), texture.Width, texture.Height, painting.Blur);
            texture.Write(0, 0, texture.Width, texture.Height, blurred.GetPixelSpan());
        }

        return texture.Mipmapped();
    }

    /// <summary>Whether a portrait of that density is still sharp enough at half of it. Inside a painting, it is not the window's.</summary>
    private bool CanReduce(float density) =>
        paintingsUnderWay == 0 && pixelsPerUnit > 0 && density >= 2 * PortraitsShownAtMost * pixelsPerUnit;

    /// <summary>A window that has grown would show a reduced portrait larger than what was kept of it, so it is baked again.</summary>
    private void FollowWindowScale()
    {
        var now = Screen.Resolution.Y / Screen.Height;
        if (now > pixelsPerUnit)
        {
            foreach (var portrait in reduced.ToList()) Release(portrait);
        }

        pixelsPerUnit = now;
    }

    /// <summary>A picture that is shown or announced for itself is no mere ingredient.</summary>
    private void NoteWanted(Sprite sprite)
    {
        if (paintingsUnderWay == 0) ingredients.Remove(sprite);
    }

    private void ReleaseIngredients()
    {
        foreach (var ingredient in ingredients) Release(ingredient);
        ingredients.Clear();
    }
}
