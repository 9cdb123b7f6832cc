namespace Spindle.Economy;

/// <summary>How a customer takes the end of a level.</summary>
public enum EClientReaction
{
    HAPPY,
    SAD,
}
