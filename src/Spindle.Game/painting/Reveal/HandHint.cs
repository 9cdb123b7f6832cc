namespace StencilArtAB;

/// <summary>Shows the hand that teaches the reveal, until the first press.</summary>
public sealed class HandHint : Component
{
    public required SceneObject hand;

    protected override void Wake() => GameManager.EventOnStencil += Show;

    private void Show()
    {
        hand.Active = true;
        DragReader.EventOnPointerDown += Hide;
    }

    private void Hide()
    {
        hand.Active = false;
        DragReader.EventOnPointerDown -= Hide;
    }
}
