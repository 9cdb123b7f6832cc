namespace Spindle.Economy;

/// <summary>A stat that can be upgraded, with its saved level.</summary>
public abstract class IncrementalData(string id, string levelKey)
{
    private int m_Level;

    public string ID { get; } = id;

    /// <summary>The next upgrade is offered for a video.</summary>
    public bool RVState { get; set; }

    /// <summary>How many times better than at level 0 the stat is.</summary>
    public float Factor { get; protected set; }

    public float Price { get; protected set; }

    public int Level
    {
        get => m_Level;
        set
        {
            m_Level = value;
            Preferences.SetInt(levelKey, value);
            OnLevelIncrease();
        }
    }

    /// <summary>Works out the stat's values for its level.</summary>
    protected abstract void OnLevelIncrease();

    protected void LoadLevel() => Level = Math.Max(0, Preferences.GetInt(levelKey, 0));
}
