/*
 * Links a button's press and release to its animator and shine. Start subscribes both handlers and
 * OnDestroyed removes them, so the handler keeps no hold on a destroyed component. A press clears
 * the Loop flag before its trigger, and a release sets it back from loop.
 */
using OrmidaPackages.Tech.Buttons;

namespace Spindle.Framework;

/// <summary>Drives a button's animator and shine from its press and release.</summary>
public sealed class ButtonAnimation : Component
{
    public ButtonHandler? buttonHandler;
    public Animator? animator;
    public Shine? shine;
    public bool loop;

    public void Pressed()
    {
        animator?.SetBool("Loop", false);
        animator?.SetTrigger("Pressed");
        shine?.Animated(false);
    }

    public void Released()
    {
        animator?.SetTrigger("Released");
        animator?.SetBool("Loop", loop);
        shine?.Animated(true);
    }

    protected override void Start()
    {
        buttonHandler?.OnDown += Pressed;
        buttonHandler?.OnUp += Released;
        animator?.SetBool("Loop", loop);
    }

    protected override void OnDestroyed()
    {
        buttonHandler?.OnDown -= Pressed;
        buttonHandler?.OnUp -= Released;
    }
}
