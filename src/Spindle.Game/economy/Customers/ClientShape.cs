namespace Spindle.Economy;

/// <summary>The order bubble. Its children are trimmings that tell, once the order is opened, what kind of customer this is.</summary>
public sealed class ClientShape : Component
{
    public required SpriteRenderer m_ClientSprite;

    /// <summary>Takes the first child's place for a rich customer.</summary>
    public required SceneObject THgo;

    public void Init(Sprite sprite)
    {
        m_ClientSprite.Sprite = sprite;
        ShowChildren(false);
        StartMenu.EventOnClosed += ShowData;
    }

    public void ShowData()
    {
        var isRich = OrderFormController.Instance.IsTuHao;
        ShowChildren(true);
        THgo.Active = isRich;
        Transform.Children[0].Object.Active = !isRich;
    }

    protected override void AfterUpdate() => Transform.Rotation = Helper.MainCamera.Transform.Rotation;

    protected override void OnDestroyed() => StartMenu.EventOnClosed -= ShowData;

    private void ShowChildren(bool show)
    {
        foreach (var child in Transform.Children)
            child.Object.Active = show;
    }
}
