namespace OrmidaPackages.Tool;

/// <summary>The authored table of texts, language by language.</summary>
public sealed class LocalizationPool
{
    public bool allNone;
    public required List<LocalizationDictionaries> localizationDictionaries;
}
