namespace Quarnell.Blocks.Meta;

public static class Icons
{
    public const string DiagnosticsFile = "Async.txt";

    /// <summary>
    /// Shows a sprite once it has loaded. When there is nothing to show or nowhere to show it, that is written down.
    /// </summary>
    /// <param name="what">Names the icon in the diagnostics file; with none, nothing is written.</param>
    /// <param name="reportMissingSprite">Off, only a picture that has gone is reported.</param>
    public static void ShowIcon(this Image? image, Task<Sprite?> loading, string? what = null, bool reportMissingSprite = true)
    {
        ShowWhenLoaded().Forget();

        async Task ShowWhenLoaded()
        {
            var sprite = await loading;
            if (image.IsAlive() && sprite is not null) image.Sprite = sprite;
            else if (what is not null && (reportMissingSprite || !image.IsAlive()))
                StaticWrite.WriteToFile($"Broken Async - {what}", DiagnosticsFile);
        }
    }

    /// <summary>Says that a sprite which is loading will be shown soon, so that it is baked before then.</summary>
    public static void Announce(this Task<Sprite?> loading)
    {
        AnnounceWhenLoaded().Forget();

        async Task AnnounceWhenLoaded() => (await loading)?.Prepare();
    }
}
