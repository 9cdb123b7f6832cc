namespace OrmidaPackages.Tech.Items;

/// <summary>What the save store keeps of a payment.</summary>
[Serializable]
public record SavedPayment(string id);
