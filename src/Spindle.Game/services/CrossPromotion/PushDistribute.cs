namespace Qz;

/// <summary>Shares one list of promoted games out among the slots, so that no two show the same.</summary>
public sealed class PushDistribute(List<XYXItem> items)
{
    public readonly List<int> enablePushList = [.. Enumerable.Range(0, items.Count)];
    public readonly List<int> unEnablePushList = [];
    public readonly List<XYXItem> xyxItems = items;

    /// <summary>The picks left that go through the list in order.</summary>
    public int enCount = items.Count;
}
