namespace Spindle.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class UiButton : UiControl, IPointerClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
