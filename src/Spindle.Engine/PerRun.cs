namespace Spindle.Engine;

/// <summary>A value made on first use and made anew for each run, so that it can sit in a static field.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private (Runtime? Run, T Value) held;

    public T Value
    {
        get => held.Run == Runtime.Current ? held.Value : Value = create();
        set => held = (Runtime.Current, value);
    }
}
