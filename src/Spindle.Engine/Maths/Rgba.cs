/*
 * Converts implicitly both ways between Color's floats and bytes laid out as R, G, B, A.
 */
using System.Runtime.InteropServices;

namespace Spindle.Engine;

/// <summary>A colour in four bytes, as bitmaps and vertices store it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba White = new(255, 255, 255);

    public static implicit operator Rgba(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 becomes 128, and 1 becomes
    /// 255.5, cut to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Saturate(channel) * 255 + 0.5f);
}
