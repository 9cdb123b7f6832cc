namespace Spindle.Framework;

/// <summary>Recolours without touching a fade.</summary>
public static class ColorExtensions
{
    public static Color RGBa(this Color rgb, Color a) => rgb.WithAlpha(a.A);
}
