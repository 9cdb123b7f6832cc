using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Spindle";

    private const float ShareOfScreenHeight = 0.9f;

    private static readonly Vector2Int SmallestSize = new(180, 320);
    private static readonly Vector2Int SizeOnUnknownScreen = new(540, 960);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's units; by default 9:16, fitted to the screen. A larger one than the screen is fitted.</param>
    /// <param name="tell">Where to say that the size was fitted.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(Vector2Int? size, Action<string>? tell = null, bool hidden = false)
    {
        SDL_SetAppMetadata(Title, null, "spindle");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The extended X input loses a release outside a window without focus, and then takes the next press for a repeat.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The window only receives the finished picture, and must match its format; depth lives in a buffer of our own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size is { } asked ? FittedToScreen(asked, tell) : FittedToScreen();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        Check(window is not null, "The window can't be opened");
        context = SDL_GL_CreateContext(window);
        Check(context is not null, "OpenGL 3.3 is not available");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, SmallestSize.X, SmallestSize.Y);
        WindowIcon.Give(window);
        SetVerticalSync(true);
    }

    public GL Gl { get; }

    public WindowLayout Layout
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowLayout(new Vector2Int(width, height));
        }
    }

    /// <summary>How many pixels make one of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool CanBeSeen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>Gives the context to the calling thread, or takes it away so that another can have it.</summary>
    public void SetCurrent(bool current) => SDL_GL_MakeCurrent(window, current ? context : null);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The asked size, or if the screen is smaller the largest of its shape that fits; never below the smallest.</summary>
    public static Vector2Int Fit(Vector2Int asked, Vector2Int screen)
    {
        if (asked.X <= screen.X && asked.Y <= screen.Y)
            return asked;

        var fitted = (long)asked.X * screen.Y > (long)asked.Y * screen.X
            ? new Vector2Int(screen.X, (int)((long)asked.Y * screen.X / asked.X))
            : new Vector2Int((int)((long)asked.X * screen.Y / asked.Y), screen.Y);
        return new Vector2Int(Math.Max(fitted.X, SmallestSize.X), Math.Max(fitted.Y, SmallestSize.Y));
    }

    private static Vector2Int FittedToScreen()
    {
        if (UsableScreen() is not { } screen)
            return SizeOnUnknownScreen;

        var sixteenth = (int)Math.Min(screen.Y * ShareOfScreenHeight / 16, screen.X / 9f);
        return new Vector2Int(9 * sixteenth, 16 * sixteenth);
    }

    // A window larger than the screen can't be seen whole, and drawing what is out of sight costs every frame.
    private static Vector2Int FittedToScreen(Vector2Int asked, Action<string>? tell)
    {
        if (UsableScreen() is not { } screen || Fit(asked, screen) == asked)
            return asked;

        var fitted = Fit(asked, screen);
        tell?.Invoke($"A {asked.X}x{asked.Y} window is larger than the screen ({screen.X}x{screen.Y}); it opens at {fitted.X}x{fitted.Y}.");
        return fitted;
    }

    /// <summary>The primary screen less its task bars, in the desktop's units; null when the system doesn't know.</summary>
    private static Vector2Int? UsableScreen()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2Int(usable.w, usable.h) : null;
    }

    private static void Check(bool succeeded, string failure)
    {
        if (!succeeded)
            throw new StartupException($"{failure} ({SDL_GetError()}).");
    }
}
