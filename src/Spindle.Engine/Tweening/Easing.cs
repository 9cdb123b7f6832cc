/*
 * Writes out the ease-in curves and derives most others from them: Out plays a curve reversed and
 * upside down, and InOut joins a half-size curve to its mirror image. Bounce goes the other way,
 * with OutBounce pieced together from Hop arcs and InBounce mirrored from it. The methods keep no
 * state and do not clamp progress.
 */
namespace Spindle.Engine;

/// <summary>
/// The standard easing equations. Each maps progress in 0..1 to a blend factor; pass one to <see cref="Tween.Eased"/>.
/// </summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => Out(InQuad, t);
    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => Out(InCubic, t);
    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InQuart(float t) => t * t * t * t;
    public static float OutQuart(float t) => Out(InQuart, t);
    public static float InOutQuart(float t) => InOut(InQuart, t);

    public static float InQuint(float t) => t * t * t * t * t;
    public static float OutQuint(float t) => Out(InQuint, t);
    public static float InOutQuint(float t) => InOut(InQuint, t);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    public static float OutSine(float t) => Out(InSine, t);
    public static float InOutSine(float t) => InOut(InSine, t);

    public static float InExpo(float t) => MathF.Pow(2, 10 * (t - 1));
    public static float OutExpo(float t) => Out(InExpo, t);
    public static float InOutExpo(float t) => InOut(InExpo, t);

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);
    public static float OutCirc(float t) => Out(InCirc, t);
    public static float InOutCirc(float t) => InOut(InCirc, t);

    public static float InBack(float t) => Back(t, Overshoot);
    public static float OutBack(float t) => Out(InBack, t);
    /// <summary>
    /// InOut halves the dip below 0 along with the curve. The larger overshoot doubles the dip from
    /// about 0.1 to 0.2, so that 0.1 is left after halving.
    /// </summary>
    public static float InOutBack(float t) => InOut(static half => Back(half, Overshoot * 1.525f), t);

    /// <summary>
    /// The ends are returned as they are, because the formula gives about -0.0005 at 0.
    /// </summary>
    public static float InElastic(float t) => t is 0 or 1
        ? t
        : -InExpo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);
    public static float OutElastic(float t) => Out(InElastic, t);
    public static float InOutElastic(float t) => InOut(InElastic, t);

    public static float InBounce(float t) => 1 - OutBounce(1 - t);
    /// <summary>
    /// Neighbouring arcs meet at height 1: at t = 2 / 2.75 the second gives 0.5² + 0.75 and the
    /// third 0.25² + 0.9375.
    /// </summary>
    public static float OutBounce(float t) => t switch
    {
        < 1 / BounceSpan => Hop(t, 0, 0),
        < 2 / BounceSpan => Hop(t, 1.5f, 0.75f),
        < 2.5f / BounceSpan => Hop(t, 2.25f, 0.9375f),
        _ => Hop(t, 2.625f, 0.984375f),
    };
    public static float InOutBounce(float t) => InOut(InBounce, t);

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// With InQuad, 0.25 gives 0.5² / 2 = 0.125, and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1), about 0.63 for the plain constant, and
    /// exactly 1 at t = 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// The steepness is the span squared, so this equals (2.75t - middle)² + lowest.
    /// </summary>
    private static float Hop(float t, float middle, float lowest) => BounceSteepness * InQuad(t - middle / BounceSpan) + lowest;
}
