namespace OrmidaPackages.Tech.Items;

/// <summary>A currency's balance.</summary>
[Serializable]
public sealed record SavedCurrency(int id, double value) : SavedItem(id);
