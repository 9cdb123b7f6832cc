using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tool.Shop;

/// <summary>Shows the model of a category's used skin under a parent.</summary>
public sealed class SkinSetter : Component
{
    public required Transform parent;
    public required CategoryData category;

    private SkinManager? skinManager;
    private SceneObject? currentSkin;

    protected override void Start()
    {
        skinManager = SkinManager.Instance;
        skinManager?.OnSkinSelected += OnSkinSelected;
        UpdateSkin();
    }

    protected override void OnDestroyed() => skinManager?.OnSkinSelected -= OnSkinSelected;

    public void UpdateSkin()
    {
        if (Shop.Instance?.currentlyUsedSkins.GetValueOrDefault(category) is { } used)
            Show(used);
    }

    // The shop hears of a selection after this component does, so its map still holds the old skin.
    private void OnSkinSelected(Skin skin)
    {
        if (Shop.Instance?.GetCategoryDataBySkin(skin) == category)
            Show(skin);
        else
            UpdateSkin();
    }

    private void Show(Skin skin)
    {
        currentSkin?.Destroy();
        currentSkin = skin.previewTemplate is { } model ? Scene.Spawn(model, parent) : null;
    }
}
