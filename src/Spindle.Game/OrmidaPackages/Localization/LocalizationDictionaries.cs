namespace OrmidaPackages.Tool;

/// <summary>All the texts of one language.</summary>
public sealed class LocalizationDictionaries
{
    public required string language;
    public bool isCompleted;

    /// <summary>Whether the device's language may select it.</summary>
    public bool isIncluded = true;

    public required List<SerializableDictionnary> dictionaries;

    public string? Find(string key)
    {
        foreach (var entry in dictionaries)
        {
            if (entry.key == key)
                return entry.value;
        }

        return null;
    }
}
