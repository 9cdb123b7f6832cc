namespace Store;

/// <summary>The store's tab for one kind of tool. The active tab is the one that can't be pressed.</summary>
public sealed class StoreViewTab : Component
{
    public required AvatarManager avatarManager;
    public required UiButton button;

    public bool IsActive
    {
        get => !button.Interactable;
        set => button.Interactable = !value;
    }
}
