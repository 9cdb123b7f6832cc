namespace Spindle.Economy;

/// <summary>How the price of a stat grows with its level.</summary>
public class IncrementalPriceData
{
    public required int basePrice;
    public required float increaseBasePriceFactor;

    public float PriceAt(int level) => basePrice + MathF.Pow(level, increaseBasePriceFactor);
}
