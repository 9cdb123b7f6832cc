namespace Spindle.Engine;

/// <summary>
/// A value made on first use and made anew for each run, so that it can sit in a static field. Each run keeps its own, so
/// a thread that works for one run, such as its save writer, never takes or replaces another run's.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    // The slot of the run that used the value last, so that most uses cost one comparison.
    private Slot? last;

    public T Value
    {
        get => SlotOf(Runtime.Current, isSet: false, default!).Value;
        set => SlotOf(Runtime.Current, isSet: true, value).Value = value;
    }

    /// <param name="isSet">Whether a run that has no slot yet starts with <paramref name="given"/>, in place of what <c>create</c> makes.</param>
    private Slot SlotOf(Runtime run, bool isSet, T given)
    {
        if (last is { } known && known.Run == run)
        {
            return known;
        }

        // Made once, however many threads of the run ask at the same moment.
        lock (this)
        {
            if (run.PerRunSlots.TryGetValue(this, out object? found))
            {
                return last = (Slot)found;
            }

            var slot = new Slot(run, isSet ? given : create());
            run.PerRunSlots[this] = slot;
            return last = slot;
        }
    }

    private sealed class Slot(Runtime run, T value)
    {
        public Runtime Run { get; } = run;

        public T Value { get; set; } = value;
    }
}
