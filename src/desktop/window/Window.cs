using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The window and its GL context. The picture keeps its shape, between bars where necessary.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    internal Window(int width, int height)
    {
        if (OperatingSystem.IsLinux()) LinuxDisplay.Prepare();
        // Otherwise the click that gives the window focus is swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        using (OperatingSystem.IsLinux() ? LinuxDisplay.QuietenNativeErrors() : null)
        {
            Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            handle = SDL_CreateWindow("Tumblewick", width, height,
                SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
            Require(handle != null);
            context = SDL_GL_CreateContext(handle);
            Require(context != null);
        }
        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Gpu.Start(name => SDL_GL_GetProcAddress(name));
        WaitsForRefresh = false;
    }

    /// <summary>Frames a second of the screen that the window is on; 0 when it does not say.</summary>
    internal float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode != null
        ? mode->refresh_rate
        : 0;

    /// <summary>Whether showing a frame waits for the screen's refresh, on screens that have one.</summary>
    public bool WaitsForRefresh { set => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    /// <summary>On only while a text field has focus, since it may bring up an input method.</summary>
    internal bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(handle)) _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    internal Surface Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    /// <summary>Reports to the engine what the player has done since the last call.</summary>
    public void PumpEvents()
    {
        for (SDL_Event raw; SDL_PollEvent(&raw);) WindowEvents.Report(raw, this);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    internal static StartupException CannotOpen(string reason) =>
        new($"Tumblewick needs a display with OpenGL 3.3 and cannot open its window: {reason}");

    internal void Swap() => SDL_GL_SwapWindow(handle);

    internal Vector2 ToDesign(float x, float y) =>
        Letterbox.ToDesign(Picture, new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    private static void Require(bool succeeded)
    {
        if (!succeeded) throw CannotOpen(SDL_GetError() ?? "no reason given");
    }
}
