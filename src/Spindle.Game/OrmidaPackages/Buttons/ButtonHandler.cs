/*
 * Turns pointer callbacks into events that other components subscribe to. Only the click depends
 * on the button being interactable; press and release are raised either way, and subclasses can
 * override all three.
 */
using OrmidaPackages.Tool.Vibrations;

namespace OrmidaPackages.Tech.Buttons;

/// <summary>Raises a button's click, press and release, and answers the press with a haptic.</summary>
public abstract class ButtonHandler : Component, IClickListener, IPressListener, IReleaseListener
{
    public required UiButton button;
    public HapticTypes onPressedHaptic = HapticTypes.MediumImpact;

    public delegate void ButtonEvent();

    public event ButtonEvent? OnClicked;

    public event ButtonEvent? OnDown;

    public event ButtonEvent? OnUp;

    public virtual void OnTapped(PointerEvent pointer)
    {
        if (button.Interactable)
        {
            OnClicked?.Invoke();
        }
    }

    /// <summary>
    /// The haptic plays even on a button that isn't interactable, after the OnDown listeners have
    /// run.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnDown?.Invoke();
        Vibrations.Haptic(onPressedHaptic, defaultToRegularVibrate: false);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => OnUp?.Invoke();
}
