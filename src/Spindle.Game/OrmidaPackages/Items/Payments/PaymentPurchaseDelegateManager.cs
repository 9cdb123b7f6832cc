namespace OrmidaPackages.Tech.Items;

/// <summary>The scene's anchor for payments that are settled outside the items package; this game has none.</summary>
public sealed class PaymentPurchaseDelegateManager : SingletonMB<PaymentPurchaseDelegateManager>;
