namespace OrmidaPackages.Tech.Items;

/// <summary>A test widget that hands out a fixed amount of a currency.</summary>
public sealed class Picker : Component
{
    public required Currency currency;
    public required double value;

    public void Pick() => currency.Add(value, true);
}
