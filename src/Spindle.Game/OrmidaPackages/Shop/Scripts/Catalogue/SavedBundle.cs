using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>How many of a bundle were bought.</summary>
[Serializable]
public sealed record SavedBundle(string id, int currentAmount) : SavedPack(id);
