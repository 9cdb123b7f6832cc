namespace Spindle.Engine;

/// <summary>Rims the <see cref="UiImage"/> on its object by drawing a larger copy behind it.</summary>
public sealed class UiOutline : UiElement
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How far the rim reaches sideways and up and down; the signs do not matter.</summary>
    public Vector2 Distance { get; set; } = new(2, -2);
}
