namespace Spindle.Engine;

/// <summary>How a tween gets from the end of one play into the next.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,
}
