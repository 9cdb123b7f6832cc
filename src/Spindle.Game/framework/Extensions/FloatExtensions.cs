namespace Spindle.Framework;

/// <summary>Arithmetic as functions, for the interpolators.</summary>
public static class FloatExtensions
{
    public static float Distance(this float a, float b) => Math.Abs(a - b);

    public static float Sum(this float a, float b) => a + b;
}
