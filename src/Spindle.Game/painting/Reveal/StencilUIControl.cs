/*
 * Shows the captions and the hand when the stencil phase starts, drops the early hints at the
 * first press, and hides the rest when the reveal ends or the perfect panel appears.
 */
namespace StencilArtAB;

/// <summary>Shows the reveal's captions and hints for as long as they are of use.</summary>
public sealed class StencilUIControl : Component
{
    public required SceneObject content;
    public required SceneObject hand;
    public required SceneObject[] showBeforeInput;

    protected override void Wake()
    {
        GameManager.EventOnStencil += Show;
        StencilControl.EventOnEnd += Hide;
        PerfectPanel.IsPerfectPanelShow += PerfectPanelShow;
    }

    protected override void OnDestroyed() => PerfectPanel.IsPerfectPanelShow -= PerfectPanelShow;

    private void Show()
    {
        content.Active = hand.Active = true;
        DragReader.EventOnPointerDown += HideEarlyHints;
    }

    private void HideEarlyHints()
    {
        foreach (var hint in showBeforeInput)
            hint.Active = false;
        DragReader.EventOnPointerDown -= HideEarlyHints;
    }

    private void Hide()
    {
        // Hide can come without a press before it, or more than once; this call clears the early
        // hints and their handler, and removing an absent handler does nothing.
        HideEarlyHints();
        content.Active = hand.Active = false;
    }

    private void PerfectPanelShow(bool isTrue)
    {
        if (isTrue)
            Hide();
    }
}
