namespace Spindle.Engine;

/// <summary>A function drawn through keys, held level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Key[] keys;

    /// <param name="keys">In ascending order of time.</param>
    public Curve(params IEnumerable<Key> keys) => this.keys = [.. keys];

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) =>
        Through(points, static (before, after) => (before, after));

    /// <summary>A smooth line through the points that never swings past them.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, static (before, after) =>
    {
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return (slope, slope);
    });

    /// <summary>Comes to rest at each point: two points give an ease in and out.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> points) => Through(points, static (_, _) => (0, 0));

    /// <summary>Follows a function over 0..1, such as one of <see cref="Easing"/>.</summary>
    public static Curve Of(Func<float, float> function, int segments = 32)
    {
        var points = new (float, float)[segments + 1];
        for (var i = 0; i <= segments; i++)
            points[i] = ((float)i / segments, function((float)i / segments));
        return Smooth(points);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (!(time < keys[^1].Time))
            return keys[^1].Value;

        var (low, high) = (0, keys.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        return Hermite(keys[low], keys[high], time);
    }

    private static float Hermite(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static Curve Through(ReadOnlySpan<(float Time, float Value)> points, Func<float, float, (float In, float Out)> slopes)
    {
        var keys = new Key[points.Length];
        var last = points.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var (into, outOf) = last == 0 ? (0, 0) : slopes(Slope(points, Math.Max(i - 1, 0)), Slope(points, Math.Min(i, last - 1)));
            keys[i] = new Key(points[i].Time, points[i].Value, into, outOf);
        }

        return new Curve(keys);
    }

    private static float Slope(ReadOnlySpan<(float Time, float Value)> points, int segment)
    {
        var span = points[segment + 1].Time - points[segment].Time;
        return span > 0 ? (points[segment + 1].Value - points[segment].Value) / span : 0;
    }

    /// <summary>A point of the curve, with the slopes at which the line arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
