namespace Spindle.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    A,
    B,
    D,
    G,
    R,
    S,
}
