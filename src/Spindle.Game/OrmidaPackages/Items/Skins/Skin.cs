namespace OrmidaPackages.Tech.Items;

/// <summary>A tool skin: whether the player owns it, and whether it is the one in use.</summary>
public class Skin : Item
{
    public delegate void SkinEvent(Skin skin);

    public bool enabled = true;
    public bool unlockAtStart;
    public double price;
    public bool isCollected;
    public bool isUsed;
    public Template<SceneObject>? previewTemplate;

    /// <summary>The tool that this skin unlocks; each scene's tool points it at itself.</summary>
    public Avatar? avatar;

    public event SkinEvent? onSkinPurchasedSuccessfully;
    public event SkinEvent? onSkinSelected;

    public bool IsCollected
    {
        get => isCollected;
        set
        {
            isCollected = value;
            if (value)
                onSkinPurchasedSuccessfully?.Invoke(this);
            Save();
        }
    }

    public bool IsUsed
    {
        get => isUsed;
        set
        {
            if (isUsed == value)
                return;

            isUsed = value;
            if (value)
                onSkinSelected?.Invoke(this);
            Save();
        }
    }

    public override void Reset()
    {
        base.Reset();
        price = 0;
        enabled = true;
        unlockAtStart = false;
    }

    public override void Initialize(ItemServer? server)
    {
        if (server is not SkinServer record)
            return;

        base.Initialize(record);
        enabled = record.enabled;
        unlockAtStart = record.unlockAtStart;
        price = record.price;
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedSkin record)
            (isCollected, isUsed) = (record.isCollected, record.isUsed);
    }

    public override void Collect(int amount) => IsCollected = true;

    public void Save() => BinaryPrefs.SetClass(SaveKey, new SavedSkin(id, isCollected, isUsed));

    /// <summary>
    /// Saves the skin as owned ahead of granting it, so that a save in between never holds its price without it.
    /// The next <see cref="Save"/> takes that back.
    /// </summary>
    public void SaveAsOwned() => BinaryPrefs.SetClass(SaveKey, new SavedSkin(id, isCollected: true, isUsed));
}
