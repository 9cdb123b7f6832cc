namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="PaymentCurrency"/>.</summary>
public class PaymentCurrencyServer : PaymentServer
{
    public int currencyId = AssetIds.Unset;
    public double cost;
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;
}
