namespace Spindle.Engine;

/// <summary>Colours blended along 0..1. A single colour converts to a gradient that is that colour throughout.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] stops;

    /// <param name="stops">At least one, in ascending order of time.</param>
    public Gradient(params (float Time, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = stops;
    }

    /// <summary>Keeps each stop's colour up to the next stop in place of blending.</summary>
    public bool IsStepped { get; init; }

    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>Blends through evenly spaced colours.</summary>
    public static Gradient Through(params Color[] colors) => new(Spread(colors, Math.Max(colors.Length - 1, 1)));

    /// <summary>Equal bands of unblended colours, for picking one at random.</summary>
    public static Gradient Bands(params Color[] colors) => new(Spread(colors, colors.Length)) { IsStepped = true };

    public Color Evaluate(float time)
    {
        var next = 0;
        while (next < stops.Length && stops[next].Time <= time)
            next++;

        if (next == 0)
            return stops[0].Color;

        var before = stops[next - 1];
        return next == stops.Length || IsStepped
            ? before.Color
            : Color.Lerp(before.Color, stops[next].Color, (time - before.Time) / (stops[next].Time - before.Time));
    }

    private static (float, Color)[] Spread(Color[] colors, float divisions) => [.. colors.Select((color, i) => (i / divisions, color))];
}
