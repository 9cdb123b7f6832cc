namespace OrmidaPackages.Tech.Items;

/// <summary>Puts items on screen.</summary>
public static class ItemImages
{
    /// <summary>Shows the item's icon in the item's colour; with no item, a blank white image.</summary>
    public static void ShowItem(this UiImage image, Item? item)
    {
        image.Sprite = item?.icon;
        image.Color = item?.color ?? Color.White;
    }
}
