namespace Spindle.Content;

// Small movements that mark a moment.
public static partial class Kit
{
    /// <summary>Swells a widget once each time it is played.</summary>
    public static Animator Swell(Transform widget, float amount = 0.2f) =>
        Animator.OneShot(0.3f, progress => widget.LocalScale = new Vector3(1 + amount * MathF.Sin(progress * MathF.PI)));
}
