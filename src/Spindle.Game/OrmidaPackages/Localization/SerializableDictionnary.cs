namespace OrmidaPackages.Tool;

/// <summary>One text of one language.</summary>
public readonly record struct SerializableDictionnary(string key, string value);
