namespace Spindle.Economy;

/// <summary>The colours that customers are drawn from. The last entry also colours the beard.</summary>
public sealed class ColorCharacterData
{
    public List<ColorData> colorsData = [];
}
