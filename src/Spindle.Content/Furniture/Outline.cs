namespace Spindle.Content;

/// <summary>
/// The side of a turned piece, drawn stroke by stroke from its foot to its top. Strokes are given in the turner's units:
/// heights in hundredths of the piece's length, radii in hundredths of a world unit (the blank has 50).
/// </summary>
public sealed class Outline
{
    /// <summary>The length of every piece, in world units.</summary>
    public const float Length = 1.5f;

    private const float Hundred = 100;

    // A chisel has a width, so even a square shoulder needs a little room.
    private const float ShoulderHeight = 1.5f;

    private readonly List<(float From, float To, Func<float, float> RadiusAt)> strokes = [];
    private float height;
    private float radius;

    private Outline(float footRadius) => radius = footRadius;

    public static Outline Foot(float radius) => new(radius);

    public Outline Straight(float to) => Line(to, radius);

    public Outline Line(float to, float end) => Blend(to, end, static t => t);

    public Outline Shoulder(float end) => Line(height + ShoulderHeight, end);

    /// <summary>An S-curve that leaves and arrives along the axis.</summary>
    public Outline Ogee(float to, float end) => Blend(to, end, static t => (1 - float.CosPi(t)) / 2);

    /// <summary>Leaves on a slope and arrives along the axis: into a belly or a waist.</summary>
    public Outline Settle(float to, float end) => Blend(to, end, static t => 1 - (1 - t) * (1 - t));

    /// <summary>Leaves along the axis and arrives on a slope: out of a belly or a waist.</summary>
    public Outline Sweep(float to, float end) => Blend(to, end, static t => t * t);

    /// <summary>A stretch of an ellipse that is <paramref name="widest"/> at its middle: a ball, a dome or a bead.</summary>
    public Outline Round(float to, float widest, float end)
    {
        (float start, float stop) = (-Across(radius / widest), Across(end / widest));
        return Add(to, end, t => widest * Across(Maths.Lerp(start, stop, t)));

        static float Across(float along) => MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    /// <summary>The radius in world units at a share of the length, 0 being the foot.</summary>
    public float RadiusAt(float share)
    {
        float at = Maths.Saturate(share) * Hundred;
        foreach ((float from, float to, Func<float, float> radiusAt) in strokes)
        {
            if (at <= to)
            {
                return radiusAt(Maths.InverseLerp(from, to, at)) / Hundred;
            }
        }

        return radius / Hundred;
    }

    private Outline Blend(float to, float end, Func<float, float> shape)
    {
        float start = radius;
        return Add(to, end, t => Maths.Lerp(start, end, shape(t)));
    }

    private Outline Add(float to, float end, Func<float, float> radiusAt)
    {
        strokes.Add((height, to, radiusAt));
        (height, radius) = (to, end);
        return this;
    }
}
