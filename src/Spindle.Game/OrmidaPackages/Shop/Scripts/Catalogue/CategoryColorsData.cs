namespace OrmidaPackages.Tool.Shop;

/// <summary>The colours that the shop screen takes while a category is shown.</summary>
public sealed class CategoryColorsData
{
    public required Color backgroundColor;
    public required Color slotBackgroundColor;
    public required Color bannerBackgroundColor;
    public required Color categoryBackgroundColor;
    public required Color topBarColor;
}
