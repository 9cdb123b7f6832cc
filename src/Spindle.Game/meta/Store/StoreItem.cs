/*
 * Paints a sprite over a background colour; SetUp also places the cell under its parent, while
 * Show repaints one already in the grid.
 */
namespace Store;

/// <summary>One cell of the store's grid.</summary>
public sealed class StoreItem : Component
{
    public required UiImage icon;
    public required UiImage bg;
    public required UiImage frame;

    public bool Backlight { get; set; }

    public void SetUp(Sprite? sprite, Color background, Transform parent)
    {
        Show(sprite, background);
        Transform.SetParent(parent, keepWorld: false);
    }

    public void Show(Sprite? sprite, Color background) => (icon.Sprite, bg.Color) = (sprite, background);
}
