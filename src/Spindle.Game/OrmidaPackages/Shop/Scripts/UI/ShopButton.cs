namespace OrmidaPackages.Tool.Shop;

/// <summary>A category's tab. It loses its background while that category is shown.</summary>
public sealed class ShopButton : Component
{
    public SceneObject? m_Background;
    public UiText? text;
    public CategoryData? category;

    protected override void Wake()
    {
        if (category is not null)
            text?.Text = category.title;
        Shop.OnCategoryShow += shown => m_Background.OrNull()?.Active = shown.id != category?.id;
    }

    public void DisplayShop() => Shop.Instance?.ShowCategory(category);
}
