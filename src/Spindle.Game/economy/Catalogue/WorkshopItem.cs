/*
 * Shows one item as locked, as a black silhouette or in full colour, depending on the workshop
 * level and the item's best accuracy. SetData is called by the row on every build and also marks
 * the default pick; a click on an unlocked cell moves the mark through
 * FurnitureWorkshopPanel.SetXZ.
 */
using Qz;

namespace Spindle.Economy;

/// <summary>One cell of the catalogue. Its item is a silhouette until it has been made well.</summary>
public sealed class WorkshopItem : Component
{
    private const float MasteredAccuracy = 0.95f;

    private static readonly Color LockedTint = new Rgba(200, 200, 200, 163);

    public int WorkshopIndex;
    public required SceneObject mLock;
    public required UiImage tool;

    public WorkshopItemData mData { get; private set; }

    private bool IsLocked => OrderFormController.Instance.WorkRoomLevel < mData.WorkshopLevel;

    public void SetData(int listIndex, int level)
    {
        mData = new WorkshopItemData(listIndex, level);
        var order = OrderFormController.Instance;

        // Inactive objects are included because a locked cell has switched its bar off in an
        // earlier call.
        var bar = Object.GetInChildren<ProgressBar>(includeInactive: true)!;
        bar.UpdateBar(mData.Accuracy);
        tool.Sprite = order.showSprites[listIndex];
        tool.Color = mData.Accuracy >= MasteredAccuracy ? Color.White : Color.Black;

        mLock.Active = IsLocked;
        tool.Object.Active = bar.Object.Active = !IsLocked;
        Require<UiImage>().Color = IsLocked ? LockedTint : Color.White;

        // The first item of the current level is the default pick, compared by index and level.
        // The current level must have an entry in the dictionary, or the lookup throws.
        var newest = FurnitureWorkshopModel.Instance.mWorkshopItemDataDic[order.WorkRoomLevel - 1][0];
        if (mData == newest)
            FurnitureWorkshopPanel.Instance.OrNull()?.SetXZ(Transform, listIndex, level);
    }

    public void OnClickWorkshopItem()
    {
        if (IsLocked)
            ADManager.Instance.ShowToast("升级工作室，可解锁更多模型！");
        else
            FurnitureWorkshopPanel.Instance.SetXZ(Transform, mData.ListIndex, mData.WorkshopLevel);
    }
}
