namespace Spindle.Framework;

/// <summary>A tuning value that follows a curve over the levels, blurred by as much chance as a second curve allows.</summary>
public abstract class DependentValue<T> where T : struct
{
    public int start = 1;
    public required int maxLevel;
    public required Curve randomness;
    public required Curve curve;
    public bool loopP;

    public T Min { get; set; }
    public T Max { get; set; }

    public abstract T Lerp(T a, T b, float p);

    public abstract float GetPercent(T value);

    public T GetValue(int level)
    {
        var progress = (float)(level - start) / (maxLevel - start);
        var t = loopP ? Maths.Repeat(progress, 1) : Maths.Saturate(progress);
        return Lerp(Min, Max, Maths.Lerp(curve.Evaluate(t), Rng.Value, randomness.Evaluate(t)));
    }
}
