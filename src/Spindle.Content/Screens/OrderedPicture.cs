namespace Spindle.Content;

/// <summary>Shows one of the ordered item's pictures whenever its image comes into view.</summary>
public sealed class OrderedPicture(Func<FurnitureItem, Sprite> choose) : Component
{
    protected override void OnEnabled() => Require<UiImage>().Sprite = choose(Furniture.Of(GameManager.Instance.CurrentSprite));
}
