/*
 * Polls the control after each update and scales the object to 0.94 while pressed, otherwise to 1.
 */
namespace Spindle.Content;

/// <summary>Shrinks a control a little while it is held.</summary>
public sealed class PressShrink : Component
{
    private const float HeldScale = 0.94f;

    private bool isShrunk;

    public required UiControl Control { get; init; }

    protected override void AfterUpdate() => Show(Control.IsPressed);

    protected override void OnDisabled() => Show(false);

    private void Show(bool shrunk)
    {
        // Writing only on a change leaves the scale to other animations, such as PopIn, in
        // between.
        if (shrunk != isShrunk)
        {
            isShrunk = shrunk;
            Transform.LocalScale = new Vector3(shrunk ? HeldScale : 1);
        }
    }
}
