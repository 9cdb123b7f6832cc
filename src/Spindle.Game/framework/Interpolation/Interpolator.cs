namespace Spindle.Framework;

/// <summary>Moves a value from <see cref="A"/> to <see cref="B"/> as its owner advances it, frame by frame.</summary>
public abstract class Interpolator<T>(Func<T, T, float, T> interpolate, Func<T, T, T>? translate, Func<float, float>? pInterpolator)
    where T : struct
{
    private const float Done = 2;

    /// <summary>Shapes the progress; without it the value moves evenly.</summary>
    protected Func<float, float>? pInterpolator = pInterpolator;

    private float time;
    private Action? OnInterpolated;

    public T A { get; set; }
    public T B { get; set; }
    public float P { get; private set; } = float.MaxValue;

    /// <summary>Setting it cuts the run short, without its callback.</summary>
    public bool IsInterpolated
    {
        get => P >= 1;
        set => P = value ? Done : P;
    }

    /// <summary>The seconds that a run from <see cref="A"/> to <see cref="B"/> takes.</summary>
    public abstract float InterpolationTime { get; }

    private T Current => interpolate(A, B, pInterpolator?.Invoke(Math.Min(P, 1)) ?? P);

    public void SetUp(T a, T b, Action? callback = null)
    {
        A = a;
        SetUpB(b, callback);
    }

    /// <summary>Heads for a new end from wherever the value is now.</summary>
    public void SetUp(T b, Action? callback = null) => SetUp(Current, b, callback);

    /// <summary>A run that would take no time, or for ever, is done at once and never calls back.</summary>
    public void SetUpB(T b, Action? callback = null)
    {
        B = b;
        OnInterpolated = callback;
        time = InterpolationTime;
        P = 0;
        if (time == 0 || !float.IsFinite(time))
        {
            time = 1;
            P = Done;
        }
    }

    public T Upd(float dt)
    {
        if (IsInterpolated)
            return B;

        P += dt / time;
        if (IsInterpolated)
        {
            var callback = OnInterpolated;
            OnInterpolated = null;
            callback?.Invoke();
        }

        return Current;
    }

    /// <summary>Shifts both ends, for a run inside something that moves.</summary>
    public void Translate(T offset)
    {
        if (translate is null)
            throw new NotSupportedException($"{GetType().Name} has no way to shift its ends.");

        A = translate(A, offset);
        B = translate(B, offset);
    }
}
