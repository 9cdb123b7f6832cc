namespace Spindle.Engine;

/// <summary>A widget that the player works by pressing anywhere in its rect.</summary>
public abstract class UiControl : UiElement, IPressListener, IReleaseListener
{
    protected UiControl() => TakesPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer is holding the control down; its look can follow this.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and all the fade groups above it are interactable.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
