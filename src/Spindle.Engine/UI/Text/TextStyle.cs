namespace Spindle.Engine;

/// <summary>An outline and a drop shadow for text. Lengths are shares of the font size, so one style suits every size.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    /// <summary>Multiplies the colour of the letters themselves.</summary>
    public Color Tint { get; init; } = Color.White;

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    public Vector2 ShadowOffset { get; init; }
}
