namespace Spindle.Engine;

/// <summary>The keyboard, as it stands in this frame.</summary>
public static class Keys
{
    public static bool Pressed(Key key) => Runtime.Current.Input.WasPressed(key);

    /// <summary>A shortcut that could spoil a player's game, so it works in development builds alone.</summary>
    public static bool DeveloperPressed(Key key) => App.IsDevelopment && Pressed(key);
}
