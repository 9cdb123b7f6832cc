/*
 * Loads the promotion lists and lends their items to slots by index. LoadRemoteData gives each
 * list its own PushDistribute, which splits the indexes into free and lent ones. A slot takes an
 * index with GetEnablePushIndex, reads the item with GetPushData and later returns the index with
 * PushToEnablePushData; while it is lent, no other slot can draw it. Clicks go to handleClick,
 * which reports them and opens the target.
 */
using Qz.Extend;

namespace Qz;

/// <summary>Holds the channel's promoted games, deals them out to the slots and acts on their clicks.</summary>
public sealed class XyxManager : MonoSingleton<XyxManager, XyxBase>, SingletonInterface<XyxManager>
{
    public const int NoItem = -1;

    private readonly Dictionary<string, PushDistribute> pushDistributeDt = [];
    private Dictionary<string, List<XYXItem>>? pushList;

    public void init()
    {
        mInterface ??= new XyxAndroid();
        LoadRemoteData();
    }

    public void LoadRemoteData()
    {
        pushDistributeDt.Clear();
        pushList = mInterface.LoadRemoteData();
        // A null result leaves no distributions, and GetEnablePushIndex then answers NoItem.
        foreach (var (key, items) in pushList ?? [])
        {
            pushDistributeDt[key] = new PushDistribute(items);
        }
    }

    /// <summary>Takes an item for a slot: in list order for the first round, at random after that.</summary>
    public int GetEnablePushIndex(string key)
    {
        if (!pushDistributeDt.TryGetValue(key, out var distribute) || distribute.enablePushList.Count == 0)
        {
            return NoItem;
        }

        // The count starts at the list's size and stops at -1. With three items, the first three
        // picks bring it to 2, 1 and 0 and take the front entry; the fourth brings it to -1 and
        // draws at random.
        if (distribute.enCount >= 0)
        {
            distribute.enCount--;
        }

        // The last entry was only just handed back, so the draw leaves it out.
        var available = distribute.enablePushList;
        // With three free entries, the draw is between positions 0 and 1. A lone entry is taken
        // directly, since leaving it out would leave nothing to draw.
        var position = distribute.enCount >= 0 || available.Count == 1 ? 0 : Rng.Range(0, available.Count - 1);
        var index = available[position];
        available.RemoveAt(position);
        distribute.unEnablePushList.Add(index);
        Log.Info($"GetEnablePushIndex index: {index}");
        return index;
    }

    /// <summary>
    /// The index points into xyxItems, not into the free list, whose positions shift as items are
    /// lent.
    /// </summary>
    public XYXItem GetPushData(int index, string key) => pushDistributeDt[key].xyxItems[index];

    public void PushToEnablePushData(int index, string key)
    {
        // Joining at the end is what lets the next random draw recognise and skip this item.
        pushDistributeDt[key].enablePushList.Add(index);
        pushDistributeDt[key].unEnablePushList.Remove(index);
    }

    /// <summary>
    /// This looks at the loaded lists, so items that are lent out count as well.
    /// </summary>
    public bool IsHavePushItemByKey(string key) => pushList?.GetValueOrDefault(key) is { Count: > 0 };

    public bool IsHaveIconPushItem() => IsHavePushItemByKey(XyxBase.IconList);

    public bool IsHaveHotPushItem() => IsHavePushItemByKey(XyxBase.HotList);

    public void handleClick(XYXItem item)
    {
        // The click is reported before the target opens, even when open has a value that matches
        // no case and nothing opens.
        Exposure(item.adClickUrl, item.icon);
        switch (item.open)
        {
            case "url":
                CoreManager.Instance.mInterface.OpenInnerUrl(item.linkUrl);
                break;
            case "miniProgram":
                OpenMiniProgram(item.linkUrl, item.param);
                break;
            case "market":
                PayManager.Instance.mInterface.OpenMarket(item.linkUrl);
                break;
            case "download":
                DownloadApp(item.linkUrl);
                break;
        }
    }

    public void Exposure(string address, string id)
    {
        Log.Info($"Exposure linkUrl : {address} adShowUrl: {id}");
        mInterface.Exposure(address, id);
    }

    public void OpenMiniProgram(string userName, string path) => mInterface.OpenMiniProgram(userName, path);

    public void DownloadApp(string url) => mInterface.DownloadApp(url);
}
