using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Makes every way of having no display or no OpenGL on Linux end in a <see cref="StartupException"/>.</summary>
internal static unsafe class LinuxDisplay
{
    public static void Prepare()
    {
        if (IsSet("DISPLAY")) SurviveMissingDriver();
        if (IsSet("SDL_VIDEO_DRIVER")) return;

        // Left to choose, SDL falls back to a driver with no screen and runs unseen.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, (IsSet("DISPLAY"), IsSet("WAYLAND_DISPLAY")) switch
        {
            (true, true) => "x11,wayland",
            (true, false) => "x11",
            (false, true) => "wayland",
            _ => throw Window.CannotOpen("neither DISPLAY nor WAYLAND_DISPLAY is set"),
        });
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>With no GL driver installed, SDL's probe raises an X error, and Xlib's own handler ends the process.</summary>
    private static void SurviveMissingDriver()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var xlib)) return;
        var setErrorHandler =
            (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setErrorHandler(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
