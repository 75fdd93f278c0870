/*
 * Turns one SDL event into a call on the engine's InputQueue, or on App for quitting.
 * Window.PumpEvents passes in each event that it polls. Keys go through KeyAt and pointer
 * positions through the window's ToDesign, while event types without a case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tumblewick.Desktop;

/// <summary>Translates the window's events into the engine's input.</summary>
internal static class WindowEvents
{
    public static void Report(SDL_Event raw, Window window)
    {
        switch (raw.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // SDL repeats key-down while a key is held, and the repeats are passed on too.
                // Keys without a mapping arrive as Key.None.
                InputQueue.SetKey(KeyAt(raw.key.scancode), raw.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(raw.text.GetText() ?? "");
                break;
            // The condition covers both press and release, so other buttons match no case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Over the bars beside the picture the position falls outside the design area; it
                // is not clamped here.
                InputQueue.SetPointerButton(raw.button.down, window.ToDesign(raw.button.x, raw.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(window.ToDesign(raw.motion.x, raw.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(new(raw.wheel.x, raw.wheel.y));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.SetFocus(raw.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Both restoring and maximizing end the pause, as only minimizing gives true.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                InputQueue.SetPaused(raw.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    /// <summary>
    /// Scancodes name places on the keyboard, whatever the layout prints there. The ranges rely on
    /// Key listing its letters, digits 1 to 9 and function keys in SDL's order: C is 2 past A, so
    /// it becomes Key.A + 2. Zero stands apart because SDL puts it after 9.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        _ => Key.None,
    };
}
