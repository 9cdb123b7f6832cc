namespace Spindle.Meta;

/// <summary>A tool's button in the plain tool picker.</summary>
public sealed class ItemPanelButton : Component
{
    public required UiButton button;
    public required UiImage icon;

    /// <summary>The button of the tool in hand takes no clicks.</summary>
    public bool IsActive
    {
        get => !button.Interactable;
        set => button.Interactable = !value;
    }

    public void SetUp(Sprite? picture, Color color, Action onClick)
    {
        (icon.Sprite, icon.Color) = (picture, color);
        button.ClearListeners();
        button.Clicked += onClick;
    }
}
