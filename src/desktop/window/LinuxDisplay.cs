using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Makes every way of having no display or no OpenGL on Linux end in a <see cref="StartupException"/>.</summary>
internal static unsafe class LinuxDisplay
{
    private const int ErrorStream = 2, WriteOnly = 1;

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

    /// <summary>
    /// Sends what native libraries print to the error stream nowhere while the window opens. A machine without a GL
    /// driver has Mesa tell of every driver it tried, above the one line that says what the player can do about it.
    /// Setting LIBGL_DEBUG brings Mesa's account back.
    /// </summary>
    public static IDisposable? QuietenNativeErrors()
    {
        var main = NativeLibrary.GetMainProgramHandle();
        if (IsSet("LIBGL_DEBUG")
            || !NativeLibrary.TryGetExport(main, "dup", out var dup) || !NativeLibrary.TryGetExport(main, "dup2", out var dup2)
            || !NativeLibrary.TryGetExport(main, "open", out var open)
            || !NativeLibrary.TryGetExport(main, "close", out var close))
            return null;

        var nowhere = Marshal.StringToHGlobalAnsi("/dev/null");
        var sink = ((delegate* unmanaged<nint, int, int>)open)(nowhere, WriteOnly);
        Marshal.FreeHGlobal(nowhere);
        if (sink < 0) return null;
        var quiet = new ErrorStreamSwap(dup2, close, ((delegate* unmanaged<int, int>)dup)(ErrorStream));
        var swapped = quiet.Saved >= 0 && ((delegate* unmanaged<int, int, int>)dup2)(sink, ErrorStream) >= 0;
        ((delegate* unmanaged<int, int>)close)(sink);
        if (swapped) return quiet;
        quiet.Dispose();
        return null;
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

    /// <summary>Puts the error stream back as it was.</summary>
    private sealed class ErrorStreamSwap(nint dup2, nint close, int saved) : IDisposable
    {
        public int Saved => saved;

        public void Dispose()
        {
            if (saved < 0) return;
            ((delegate* unmanaged<int, int, int>)dup2)(saved, ErrorStream);
            ((delegate* unmanaged<int, int>)close)(saved);
            saved = -1;
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
