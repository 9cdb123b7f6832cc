namespace Spindle.Framework;

/// <summary>A roulette: hops from item to item, ever faster, and settles on the last.</summary>
public sealed class RandomPicker : Component
{
    public float itemStartDelay = 0.5f;
    public float itemDelayStep = 0.05f;
    public float delayPickTreshold = 0.05f;

    /// <summary><paramref name="onChange"/> gets the item that was shown before, if any, and the one shown now.</summary>
    public void PickRandom<T>(IReadOnlyList<T> items, Action<T?, T> onChange, Action<T> onPicked)
    {
        if (items.Count > 1)
            Run(Spin(items, onChange, onPicked));
        else
            onPicked(items[0]);
    }

    private IEnumerator<Wait> Spin<T>(IReadOnlyList<T> items, Action<T?, T> onChange, Action<T> onPicked)
    {
        var delay = itemStartDelay;
        var timer = 0f;
        int? last = null;
        while (last is null || delay > delayPickTreshold)
        {
            timer -= Time.Delta;
            if (timer <= 0)
            {
                var index = Rng.Range(0, items.Count);
                if (index == last)
                    index = (index + 1) % items.Count;

                onChange(last is { } shown ? items[shown] : default, items[index]);
                last = index;
                timer = delay;
                delay -= itemDelayStep;
            }

            yield return Wait.NextFrame;
        }

        onPicked(items[last.Value]);
    }
}
