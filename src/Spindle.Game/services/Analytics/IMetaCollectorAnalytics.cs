namespace Spindle.Services;

/// <summary>Tells that a pack was collected.</summary>
public delegate void PackEvent(int packId, string packName);

/// <summary>Tells that some of an item was collected.</summary>
public delegate void ItemCollectEvent(int itemId, string itemName, int amount);

/// <summary>Something that hands out packs and items, each of which is reported.</summary>
public interface IMetaCollectorAnalytics : IAnalyticsObservable
{
    event PackEvent? packCollected;

    event ItemCollectEvent? itemCollected;
}
