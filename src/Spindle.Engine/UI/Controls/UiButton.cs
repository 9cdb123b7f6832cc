/*
 * Passes each tap on to the subscribers of Clicked, which ClearListeners drops together.
 */
namespace Spindle.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class UiButton : UiControl, IClickListener
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnTapped(PointerEvent pointer) => Clicked?.Invoke();
}
