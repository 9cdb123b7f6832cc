namespace Spindle.Flow;

// Which furniture item is ordered. The choice is saved, and so outlasts the scene in which it is made.
public sealed partial class GameManager
{
    public const string SpriteIndexKey = "CurrentSpriteIndex";

    private static Sprite? _CurrentSprite;

    public Sprite[] shapes = [];
    public int _CurrentIndex;

    /// <summary>The silhouette of the ordered item.</summary>
    public Sprite CurrentSprite
    {
        get
        {
            if (_CurrentSprite is null)
                InitCurrentSprite();
            return _CurrentSprite!;
        }
        set => _CurrentSprite = value;
    }

    /// <summary>The place of the ordered item in <see cref="shapes"/>.</summary>
    public int CurrentIndex
    {
        get => ClampToShapes(Preferences.GetInt(SpriteIndexKey, 0));
        set
        {
            _CurrentIndex = ClampToShapes(value);
            Preferences.SetInt(SpriteIndexKey, _CurrentIndex);
            _CurrentSprite = shapes[_CurrentIndex];

            foreach (var item in UnlockedItems())
            {
                if (item.ListIndex == _CurrentIndex)
                    FurnitureWorkshopModel.Instance.CurrentWorkshopItemData = item;
            }
        }
    }

    /// <summary>Orders one of the items that the workshop has unlocked, each as likely as the next.</summary>
    public void RefreshCurrentSprite()
    {
        var items = UnlockedItems();
        var item = items.Count > 0 ? items[new Random(Rng.Seed()).Next(items.Count)] : default;
        Log.Info($"======================  刷新图像 {item.ListIndex}    {item.ListIndex}");

        CurrentIndex = item.ListIndex;
        WorkShopIncrementalManager.IsUpgrade = false;
    }

    public Sprite GetSpriteByIndexFromLevel(int _Index) => shapes[(_Index + Level) % shapes.Length];

    private void InitCurrentSprite()
    {
        if (Preferences.HasKey(SpriteIndexKey))
            _CurrentSprite = shapes[CurrentIndex];
        else
            RefreshCurrentSprite();
    }

    private int ClampToShapes(int index) => Math.Clamp(index, 0, Math.Max(0, shapes.Length - 1));

    private static List<WorkshopItemData> UnlockedItems()
    {
        var catalogue = FurnitureWorkshopModel.Instance.mWorkshopItemDataDic;
        var unlocked = new List<WorkshopItemData>();
        for (var key = 0; key < OrderFormController.Instance.WorkRoomLevel; key++)
        {
            if (catalogue.TryGetValue(key, out var items))
                unlocked.AddRange(items);
        }

        return unlocked;
    }
}
