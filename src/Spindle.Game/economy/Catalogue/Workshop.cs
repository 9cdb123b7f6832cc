namespace Spindle.Economy;

/// <summary>One row of the catalogue: the items that a workshop level unlocks.</summary>
public sealed class Workshop : Component
{
    private const float LayoutTime = 0.1f;

    public required Template<WorkshopItem> mItem;
    public required UiRect mItemParent;
    public required UiText WorkshopLevel;

    private readonly List<WorkshopItem> goList = [];

    public void SetData(List<WorkshopItemData> list, int level)
    {
        if (goList.Count != list.Count)
        {
            goList.ForEach(cell => cell.Object.Destroy());
            goList.Clear();
            goList.AddRange(list.Select(_ => Scene.Spawn(mItem, mItemParent)));
        }

        foreach (var (cell, item) in goList.Zip(list))
            cell.SetData(item.ListIndex, item.WorkshopLevel);

        Tween.After(LayoutTime, () => this.Rect().Height = mItemParent.Height, this);
        WorkshopLevel.Text = FurnitureWorkshopModel.NumberToChinese(level.CachedInt()) + "级工作室";
    }

    /// <summary>How far this row pushes the next one down.</summary>
    public float GetPosY() => this.Rect().Height;
}
