namespace Spindle.Framework;

/// <summary>An interpolator whose runs all take the same time.</summary>
public abstract class TimeInterpolator<T>(
    Func<T, T, float, T> interpolate, Func<T, T, T>? translate, Func<float, float>? pInterpolator)
    : Interpolator<T>(interpolate, translate, pInterpolator) where T : struct
{
    public float interpolationTime;

    public override float InterpolationTime => interpolationTime;
}
