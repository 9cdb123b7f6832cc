/*
 * Drains SDL's event queue and turns each event the game cares about into a call on the runtime's
 * input or focus. Pointer events pass through Locate, which converts the position and remembers
 * it, so that LetGo can later release the pointer where it was last seen. A request to close only
 * sets a flag for the caller to read, and nothing here clears it again.
 */
using SDL;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>Passes what happens to the window on to the run. A touch arrives as the mouse's left button.</summary>
internal sealed class WindowEvents(GameWindow window, Runtime runtime)
{
    private Vector2 pointer;

    public bool CloseRequested { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    runtime.Input.MovePointer(Locate(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    runtime.Input.PressPointer(Locate(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    runtime.Input.ReleasePointer(Locate(next.button.x, next.button.y));
                    break;
                // Held keys repeat their key-down event, so only the first press counts. A key
                // that KeyOf maps to null fails the pattern, and the event is dropped.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && KeyOf(next.key.key) is { } key:
                    runtime.Input.PressKey(key);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    runtime.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // Released before the runtime hears that focus is gone, since the button may
                    // come up over another window.
                    LetGo();
                    runtime.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    LetGo();
                    break;
            }
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        _ => null,
    };

    /// <summary>Ends a drag whose release would never arrive, or whose pixels now mean another place and would jerk the tool.</summary>
    private void LetGo() => runtime.Input.ReleasePointer(pointer);

    /// <summary>
    /// SDL reports window coordinates, while the layout is given pixels: at a density of 2, (100,
    /// 50) becomes (200, 100) before it is mapped to the viewport. The result is also stored for
    /// LetGo.
    /// </summary>
    private Vector2 Locate(float x, float y) => pointer = window.Layout.ToViewport(new Vector2(x, y) * window.PixelDensity);
}
