namespace Spindle.Engine;

/// <summary>Draws a sprite in its object's xy plane, centred on the object and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite takes the place of this material's texture. With none, it is drawn unlit and transparent.</summary>
    public Material? Material { get; set; }
}
