namespace OrmidaPackages.Tech.Items;

/// <summary>What the save store keeps of a pack.</summary>
[Serializable]
public record SavedPack(string id);
