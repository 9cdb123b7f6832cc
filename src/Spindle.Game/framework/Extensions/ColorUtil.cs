namespace Spindle.Framework;

/// <summary>Reads colours from text.</summary>
public static class ColorUtil
{
    /// <summary>"RRGGBB" or "RRGGBBAA"; any other text is black.</summary>
    public static Color GetColorByString(string s) => (s.Length is 6 or 8 ? Color.Parse("#" + s) : null) ?? Color.Black;
}
