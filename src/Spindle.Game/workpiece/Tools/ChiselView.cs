namespace Spindle.Workpiece;

/// <summary>Holds the parts of a row of chisel buttons; the picker does the choosing.</summary>
public sealed class ChiselView : Component
{
    public UiButton[] buttons = [];
    public SwapAnimation? swapAnim;
    public SceneObject? panel;
}
