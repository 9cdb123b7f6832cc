namespace Spindle.Engine;

/// <summary>What a <see cref="ScrollList"/> does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Gives a little, and springs back.</summary>
    Elastic,
    Clamped,
}
