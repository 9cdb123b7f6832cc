namespace OrmidaPackages.Tech.Items;

/// <summary>What the save store keeps of an item.</summary>
[Serializable]
public record SavedItem(int id);
