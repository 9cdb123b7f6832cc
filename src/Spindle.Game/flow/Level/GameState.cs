namespace Spindle.Flow;

/// <summary>The phases of a level, in the order in which they are played.</summary>
public enum GameState
{
    TURNING,
    SMOOTHING,
    PAINTING,
    STENCIL,
    FINAL,
    NEXT,
}
