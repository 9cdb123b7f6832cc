namespace Spindle.Engine;

/// <summary>A value made on first use and made anew for each run, so that it can sit in a static field.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private Runtime? madeFor;
    private T value = default!;

    public T Value
    {
        get
        {
            if (madeFor != Runtime.Current)
            {
                value = create();
                madeFor = Runtime.Current;
            }

            return value;
        }
    }
}
