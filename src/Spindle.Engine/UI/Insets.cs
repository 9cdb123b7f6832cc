namespace Spindle.Engine;

/// <summary>Room left free along the four edges of a rect.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    /// <summary>The width and height that the insets take up together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);

    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Bottom - Top);
}
