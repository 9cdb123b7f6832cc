namespace Spindle.Engine;

/// <summary>The scalar functions that the base library lacks.</summary>
public static class Maths
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>, never past either.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Saturate(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Saturate(t));

    /// <summary>Where a value lies between two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Saturate((value - a) / (b - a));

    /// <summary>Like <see cref="InverseLerp"/>, but leaving and arriving gently.</summary>
    public static float SmoothStep(float a, float b, float value)
    {
        float t = InverseLerp(a, b, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Adds, stopping at the largest or smallest int rather than wrapping round, as a saved count must.</summary>
    public static int AddClamped(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
