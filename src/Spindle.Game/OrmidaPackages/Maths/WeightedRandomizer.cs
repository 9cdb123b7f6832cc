namespace OrmidaPackages.Tech;

/// <summary>Draws items, each as often as its share of the weights.</summary>
public sealed class WeightedRandomizer<T>(Dictionary<T, int> m_Weights) where T : notnull
{
    private int m_Sum = m_Weights.Values.Sum();

    public WeightedRandomizer() : this([])
    {
    }

    public int Count => m_Weights.Count;

    public void AddElement(T item, int weight)
    {
        m_Weights[item] = weight;
        m_Sum = m_Weights.Values.Sum();
    }

    /// <summary>None when nothing has any weight.</summary>
    public T? TakeOne()
    {
        if (m_Sum <= 0)
            return default;

        var left = Rng.Range(1, m_Sum + 1);
        foreach (var (item, weight) in m_Weights)
        {
            left -= weight;
            if (left <= 0)
                return item;
        }

        return default;
    }
}
