namespace Spindle.Content;

/// <summary>Lines up and tints a strip of page dots, which the shop makes as bare white images.</summary>
public sealed class ShopDotsLook : Component
{
    protected override void Start()
    {
        Require<GridLayout>().Columns = Transform.Children.Count;
        foreach (var dot in Object.GetAllInChildren<UiImage>())
            dot.Color = Palette.SoftInk;
    }
}
