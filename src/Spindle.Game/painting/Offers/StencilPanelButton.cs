namespace StencilArtAB;

/// <summary>A stencil's cell. Whether the player owns it is saved under the name of the cell's object.</summary>
public sealed class StencilPanelButton : Component
{
    public required SceneObject lockIcon;
    public required TextureMapping texture;
    public required UiButton button;
    public bool unlocked;
    public int price = 3000;
    public bool debug;

    /// <summary>The picture that the cell shows, on its first child.</summary>
    public Sprite Picture => Transform.Children[0].Object.Require<UiImage>().Sprite!;

    public bool IsUnlocked
    {
        get
        {
            if (!Preferences.HasKey(Name))
                Preferences.SetInt(Name, Name is "PatternButton" or "PatternButton (1)" ? 1 : 0);
            return unlocked || Preferences.GetInt(Name, 0) == 1;
        }
        set
        {
            unlocked = value;
            Preferences.SetInt(Name, value ? 1 : 0);
        }
    }

    /// <summary>Setting it, to either value, leaves the cell open to clicks.</summary>
    public bool IsActive
    {
        get => !button.Interactable;
        set => button.Interactable = true;
    }

    public void Unlock()
    {
        lockIcon.Active = false;
        IsUnlocked = true;
    }

    protected override void Wake() => lockIcon.Active = !IsUnlocked;
}
