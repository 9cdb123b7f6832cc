/*
 * Pairs each Ease with an equation over 0 to 1 and wraps it as a function between any two ends.
 * EquationOf makes the choice, GetEasingFunction stretches the result over the range, and
 * GetEasingFunctionDerivative samples that stretched function. An equation result of 0.25 between
 * 10 and 20 becomes 12.5. No state is kept, so the returned functions can be stored and reused.
 */
namespace OrmidaPackages.Tech;

/// <summary>The easing equations as functions from a start to an end.</summary>
public static class CalculationEasing
{
    public const float NATURAL_LOG_OF_2 = 0.6931472f;

    private const float SlopeStep = 1e-3f;

    /// <summary>The eased value at <paramref name="value"/>, which runs from 0 to 1.</summary>
    public delegate float Function(float start, float end, float value);

    /// <summary>None for a number that names no equation.</summary>
    public static Function? GetEasingFunction(Ease ease) =>
        EquationOf(ease) is { } equation ? (start, end, value) => start + (end - start) * equation(value) : null;

    /// <summary>How fast the eased value changes, measured over a short step.</summary>
    public static Function? GetEasingFunctionDerivative(Ease ease)
    {
        // The lookup happens once here, so the returned function does not repeat it on each call.
        if (GetEasingFunction(ease) is not { } function)
            return null;

        return (start, end, value) =>
        {
            // Clamping makes the slope one-sided at the ends: at 0 the samples are 0 and 0.001, at
            // 0.5 they are 0.499 and 0.501. The value must lie from 0 to 1, where the two samples
            // stay apart.
            var (before, after) = (Maths.Saturate(value - SlopeStep), Maths.Saturate(value + SlopeStep));
            // Dividing by the real distance, not a fixed double step, keeps the slope right where
            // clamping has shortened it.
            return (function(start, end, after) - function(start, end, before)) / (after - before);
        };
    }

    private static Func<float, float>? EquationOf(Ease ease) => ease switch
    {
        Ease.EaseInQuad => Easing.InQuad,
        Ease.EaseOutQuad => Easing.OutQuad,
        Ease.EaseInOutQuad => Easing.InOutQuad,
        Ease.EaseInCubic => Easing.InCubic,
        Ease.EaseOutCubic => Easing.OutCubic,
        Ease.EaseInOutCubic => Easing.InOutCubic,
        Ease.EaseInQuart => Easing.InQuart,
        Ease.EaseOutQuart => Easing.OutQuart,
        Ease.EaseInOutQuart => Easing.InOutQuart,
        Ease.EaseInQuint => Easing.InQuint,
        Ease.EaseOutQuint => Easing.OutQuint,
        Ease.EaseInOutQuint => Easing.InOutQuint,
        Ease.EaseInSine => Easing.InSine,
        Ease.EaseOutSine => Easing.OutSine,
        Ease.EaseInOutSine => Easing.InOutSine,
        Ease.EaseInExpo => Easing.InExpo,
        Ease.EaseOutExpo => Easing.OutExpo,
        Ease.EaseInOutExpo => Easing.InOutExpo,
        Ease.EaseInCirc => Easing.InCirc,
        Ease.EaseOutCirc => Easing.OutCirc,
        Ease.EaseInOutCirc => Easing.InOutCirc,
        Ease.Linear => Maths.Saturate,
        Ease.Spring => Spring,
        Ease.EaseInBounce => Easing.InBounce,
        Ease.EaseOutBounce => Easing.OutBounce,
        Ease.EaseInOutBounce => Easing.InOutBounce,
        Ease.EaseInBack => Easing.InBack,
        Ease.EaseOutBack => Easing.OutBack,
        Ease.EaseInOutBack => Easing.InOutBack,
        Ease.EaseInElastic => Easing.InElastic,
        Ease.EaseOutElastic => Easing.OutElastic,
        Ease.EaseInOutElastic => Easing.InOutElastic,
        _ => null,
    };

    private static float Spring(float value)
    {
        var t = Maths.Saturate(value);
        // The power term fades the swing to nothing at 1, and the factor below becomes 1 there, so
        // the curve ends exactly on 1. On the way it overshoots: at 0.5 the result is about 1.05.
        var swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        return (swing + t) * (1 + 1.2f * (1 - t));
    }
}
