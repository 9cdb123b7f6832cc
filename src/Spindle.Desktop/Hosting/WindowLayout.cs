namespace Spindle.Desktop;

/// <summary>Where the game's portrait viewport lies in a window of any shape, in pixels from the bottom left.</summary>
public readonly record struct WindowLayout(Vector2Int Window)
{
    private const float NarrowestAspect = 9f / 21;
    private const float WidestAspect = 3f / 4;

    public Vector2Int Viewport => new(
        Math.Max(1, Math.Min(Window.X, Maths.RoundToInt(Window.Y * WidestAspect))),
        Math.Max(1, Math.Min(Window.Y, Maths.RoundToInt(Window.X / NarrowestAspect))));

    public Vector2Int Origin => new((Window.X - Viewport.X) / 2, (Window.Y - Viewport.Y) / 2);

    /// <summary>From pixels counted from the window's top left, as the system gives them, to the game's.</summary>
    public Vector2 ToViewport(Vector2 windowPixel) => new(windowPixel.X - Origin.X, Window.Y - windowPixel.Y - Origin.Y);
}
