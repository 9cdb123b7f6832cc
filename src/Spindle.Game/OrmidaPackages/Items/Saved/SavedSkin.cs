namespace OrmidaPackages.Tech.Items;

/// <summary>Whether a skin is owned and in use.</summary>
[Serializable]
public sealed record SavedSkin(int id, bool isCollected, bool isUsed) : SavedItem(id);
