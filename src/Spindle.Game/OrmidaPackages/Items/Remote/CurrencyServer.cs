namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="Currency"/>.</summary>
public class CurrencyServer : ItemServer
{
    public bool enabled;
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
}
