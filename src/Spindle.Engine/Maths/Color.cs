/*
 * Holds colours as floats and converts them to and from packed integers, text, vectors and HSV.
 * Hex goes through Rgba, whose implicit conversion scales bytes to the range from 0 to 1. Blends
 * and products run on Vector4, alpha included. Products and the constructor clamp nothing, so a
 * channel above 1 survives until conversion to Rgba limits it.
 */
using System.Globalization;

namespace Spindle.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The byte casts drop higher bits: 0xFFA500 gives 255, 165 and 0, with alpha left at 255.
    /// </summary>
    public static Color Hex(int rgb) => new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a plain colour name; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "yellow" => Hex(0xFFFF00),
        "orange" => Hex(0xFFA500),
        ['#', var r, var g, var b] => Parse($"#{r}{r}{g}{g}{b}{b}"),
        ['#', .. { Length: 6 or 8 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex) =>
            digits.Length == 6 ? Hex(hex) : Hex(hex >> 8).WithAlpha((hex & 0xFF) / 255f),
        _ => null,
    };

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>, never past either.</summary>
    public static Color Lerp(Color a, Color b, float t) => FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Saturate(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Hue, saturation and value each run from 0 to 1; channels that would leave that range are held in it.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets shift one curve round the hue circle. At hue 0 the sectors are 5, 3 and 1,
        // so red gets the full value and the others value * (1 - saturation).
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return Maths.Saturate(value * (1 - saturation * Maths.Saturate(MathF.Min(sector, 4 - sector))));
        }
    }

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float spread = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and dividing by their zero spread would give NaN.
        if (spread == 0)
        {
            return (0, 0, value);
        }

        // The largest channel picks the base sector, 0, 2 or 4. Magenta gives (0 - 1) / 1 = -1,
        // which Repeat wraps from -1/6 to 5/6.
        float sector = value == R ? (G - B) / spread : value == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Repeat(sector / 6, 1), spread / value, value);
    }
}
