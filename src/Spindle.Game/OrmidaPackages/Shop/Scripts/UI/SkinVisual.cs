/*
 * Draws one skin and writes the player's choice back to it. Initialize connects the toggle and
 * draws the cell for the first time; later refreshes go through UpdateSkinVisual and DisplaySkin.
 * A toggle change and a redraw both end in UpdateSelection, which keeps the skin's used state and
 * the outline in agreement.
 */
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>A skin's cell: a placeholder until the skin is owned, then its icon and a toggle that puts it in use.</summary>
public sealed class SkinVisual : Component
{
    private static readonly Vector2 UsedOutline = new(10, -10);
    private static readonly Vector2 PlainOutline = new(2, -2);

    public int id;
    public UiImage? backgroundImage;
    public UiImage? skinIcon;
    public UiImage? placeholderIcon;

    private UiToggle? skinSelection;
    private UiOutline? outline;
    private ShopData? catalogue;

    public void Initialize(Skin skin, UiToggleGroup group)
    {
        // Fetched first, because DisplaySkin takes the placeholder's picture and colour from it.
        catalogue = Shop.Instance?.shopData;
        skinSelection = Get<UiToggle>();
        outline = Object.GetInChildren<UiOutline>();

        skinSelection?.Changed += value => UpdateSelection(value, skin);
        UpdateSkinVisual(skin);
        skinSelection?.Group = group;
        skinSelection?.IsOn = skin.isUsed;

        // The toggle group carries its category's name, which is how the cell finds its background
        // colour.
        if (catalogue?.categories.Find(category => category.Name == group.Name)?.colorsData is { } colors)
            backgroundImage?.Color = colors.slotBackgroundColor;
    }

    public void UpdateSkinVisual(Skin? skin)
    {
        // A null skin hides the cell and leaves its id unchanged.
        Object.Active = skin is not null;
        if (skin is null)
            return;

        id = skin.id;
        DisplaySkin(skin);
    }

    public void DisplaySkin(Skin skin)
    {
        skinIcon?.ShowItem(skin);
        skinIcon?.Object.Active = skin.isCollected;
        placeholderIcon?.Sprite = catalogue?.placeholderSpriteItem;
        placeholderIcon?.Color = catalogue?.placeholderSpriteColor ?? Color.White;
        placeholderIcon?.Object.Active = !skin.isCollected;
        EnableInteractivity(skin.isCollected);
        UpdateSelection(skin.isUsed, skin);
        // A cell with no toggle, icon or placeholder has nothing to show and is switched off.
        Object.Active = skinSelection is not null || skinIcon is not null || placeholderIcon is not null;
    }

    public void UpdateSelection(bool value, Skin skin)
    {
        skin.IsUsed = value;
        outline?.Distance = value ? UsedOutline : PlainOutline;
    }

    public void EnableInteractivity(bool interactive) => skinSelection?.Interactable = interactive;

    public void SwitchOn() => skinSelection?.IsOn = true;
}
