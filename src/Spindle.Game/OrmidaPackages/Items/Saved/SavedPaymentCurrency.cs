namespace OrmidaPackages.Tech.Items;

/// <summary>How often a price has been paid, which sets the next one.</summary>
[Serializable]
public sealed record SavedPaymentCurrency(string id, int numberOfPurchaseDone) : SavedPayment(id);
