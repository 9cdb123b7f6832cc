namespace OrmidaPackages.Tech.EasedAnimations;

/// <summary>One animated value: a curve, or a trip from a start value to an end value and back.</summary>
public sealed class FloatData
{
    public bool toggle;

    /// <summary>0 for the curve, anything else for there and back.</summary>
    public int methodChoice;
    public Curve? curve;
    public float multiplier = 1;
    public float startValue;
    public float endValue;

    public float Evaluate(float percentage) => (toggle, methodChoice) switch
    {
        (false, _) => 0,
        (true, 0) => (curve?.Evaluate(percentage) ?? 0) * multiplier,
        _ => Maths.Lerp(startValue, endValue, 1 - Math.Abs(2 * percentage - 1)),
    };
}
