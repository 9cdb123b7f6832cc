using OrmidaPackages.Tech;

namespace Spindle.Meta;

/// <summary>A row of the plain tool picker. It borrows its buttons from the pool.</summary>
public sealed class LayoutItemHolder : Component
{
    public ItemPanelButton AddButton()
    {
        var button = PoolManager.Instance.GetInstance(ItemsPanel.PoolName)!;
        button.Transform.SetParent(Transform, keepWorld: false);
        button.Transform.LocalScale = Vector3.One;
        return button.Require<ItemPanelButton>();
    }

    public void Clear()
    {
        foreach (var button in Transform.Children.ToArray())
            PoolManager.Instance.FreeInstance(ItemsPanel.PoolName, button.Object);
    }
}
