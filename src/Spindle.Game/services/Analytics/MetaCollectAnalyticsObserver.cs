/*
 * Subscribes to a collector's pack and item events and turns each notice into one tracker event.
 * Both handlers fill the inherited dictionary and finish with TrackEvent, which empties it for the
 * next notice. The open id comes from preferences, where the scope observer writes it.
 */
using static Spindle.Services.MetaAnalyticsHelper;

namespace Spindle.Services;

/// <summary>Reports collected packs and items, tied to the meta screen that was opened last.</summary>
public sealed class MetaCollectAnalyticsObserver : AnalyticsObserver
{
    public override Type TypeWatched => typeof(IMetaCollectorAnalytics);

    public override string EventType => MetaAnalyticsHelper.EventType;

    public override void Bind(IAnalyticsObservable observable)
    {
        var collector = (IMetaCollectorAnalytics)observable;
        collector.packCollected += OnPackCollected;
        collector.itemCollected += OnItemCollected;
    }

    public override void Unbind(IAnalyticsObservable observable)
    {
        var collector = (IMetaCollectorAnalytics)observable;
        collector.packCollected -= OnPackCollected;
        collector.itemCollected -= OnItemCollected;
    }

    private void OnPackCollected(int id, string name)
    {
        eventCustomData.Add(PackName, name);
        eventCustomData.Add(PackId, id);
        // Reads as 0 if no opening was ever stored. Closing a screen does not reset the id, so a
        // later pack still carries it.
        eventCustomData.Add(ModuleOpenId, StoredOpenId);
        TrackEvent(MetaPackCollected);
    }

    private void OnItemCollected(int id, string name, int amount)
    {
        eventCustomData.Add(ItemName, name);
        eventCustomData.Add(ItemId, id);
        eventCustomData.Add(ItemQuantity, amount);
        eventCustomData.Add(ModuleOpenId, StoredOpenId);
        TrackEvent(MetaItemCollected);
    }
}
