namespace OrmidaPackages.Tech.Items;

/// <summary>A sample that offers a random skin in an item claimer.</summary>
public sealed class DemoButton : Component
{
    public required ItemClaimer itemClaimer;
    public required List<Skin> skins;

    public void LaunchItemClaimer() => itemClaimer.ShowItem(skins.GetRandom());
}
