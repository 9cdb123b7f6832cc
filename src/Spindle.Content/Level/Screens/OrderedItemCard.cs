namespace Spindle.Content;

/// <summary>Shows the ordered item and its name whenever its card comes into view.</summary>
public sealed class OrderedItemCard : Component
{
    public required UiImage Picture { get; init; }

    public required UiText Caption { get; init; }

    protected override void OnEnabled()
    {
        var item = Furniture.Of(GameManager.Instance.CurrentSprite);
        Picture.Sprite = item.Finished;
        Caption.Text = Phrases.Translate(item.NameKey);
    }
}
