namespace Spindle.Framework;

/// <summary>An interpolator whose runs take as long as their distance needs at <see cref="speed"/> units a second.</summary>
public abstract class SpeedInterpolator<T>(
    Func<T, T, float, T> interpolate, Func<T, T, T>? translate, Func<float, float>? pInterpolator, Func<T, T, float> getDistance)
    : Interpolator<T>(interpolate, translate, pInterpolator) where T : struct
{
    public float speed;

    public float Speed => speed;

    public override float InterpolationTime => getDistance(A, B) / speed;

    public void SetUp(T a, T b, float newSpeed, Action? callback = null)
    {
        speed = newSpeed;
        SetUp(a, b, callback);
    }
}
