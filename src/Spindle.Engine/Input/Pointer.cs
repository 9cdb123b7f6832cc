namespace Spindle.Engine;

/// <summary>The mouse or the first finger, as it stands in this frame.</summary>
public static class Pointer
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 Position => Runtime.Current.Input.PointerPosition;

    public static bool IsDown => Runtime.Current.Input.PointerIsDown;
}
