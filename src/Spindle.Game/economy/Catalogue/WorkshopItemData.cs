namespace Spindle.Economy;

/// <summary>A furniture item's place in the list of shapes, and the workshop level that unlocks it.</summary>
public readonly record struct WorkshopItemData(int ListIndex, int WorkshopLevel)
{
    /// <summary>The best accuracy ever reached on the item. A worse one is not stored.</summary>
    public float Accuracy
    {
        get => Preferences.GetFloat(Key, 0);
        set
        {
            if (value > Accuracy)
                Preferences.SetFloat(Key, value);
        }
    }

    private string Key => "WorkshopItemData" + ListIndex.CachedInt();
}
