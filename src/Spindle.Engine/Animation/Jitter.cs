namespace Spindle.Engine;

/// <summary>Randomness for looks alone, kept apart from <see cref="Rng"/> so that effects never change how a game plays out.</summary>
internal static class Jitter
{
    private static readonly PerRun<Random> Source = new(() => new Random(0));

    public static float Value => Source.Value.NextSingle();

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>An even draw from the directions within <paramref name="degrees"/> of +z.</summary>
    public static Vector3 Direction(float degrees)
    {
        var z = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(Math.Max(1 - z * z, 0));
        return new Vector3(cos * radius, sin * radius, z);
    }
}
