namespace Spindle.Engine;

/// <summary>A widget that draws something.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(UiPainter painter);
}
