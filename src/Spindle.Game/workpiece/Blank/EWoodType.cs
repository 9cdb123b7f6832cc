namespace Spindle.Workpiece;

/// <summary>What a blank sounds like under a tool.</summary>
public enum EWoodType
{
    WOOD,
    METAL,
    FRUIT,
}
