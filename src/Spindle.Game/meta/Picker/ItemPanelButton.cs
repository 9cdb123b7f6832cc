namespace Spindle.Meta;

/// <summary>A tool's button in the plain tool picker.</summary>
public sealed class ItemPanelButton : Component
{
    public required UiButton button;
    public required UiImage icon;

    /// <summary>The rim that marks the tool in hand.</summary>
    public required SceneObject frame;

    /// <summary>The button of the tool in hand takes no clicks, and wears the rim.</summary>
    public bool IsActive
    {
        get => !button.Interactable;
        set => (button.Interactable, frame.Active) = (!value, value);
    }

    public void SetUp(Sprite? picture, Action onClick)
    {
        icon.Sprite = picture;
        button.ClearListeners();
        button.Clicked += onClick;
    }
}
