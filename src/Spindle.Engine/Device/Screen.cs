namespace Spindle.Engine;

/// <summary>The area that the game is drawn in, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Viewport.X;

    public static int Height => Runtime.Current.Viewport.Y;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;
}
