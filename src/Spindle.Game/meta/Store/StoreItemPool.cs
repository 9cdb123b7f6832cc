namespace Store;

/// <summary>The store's cells, reused from tab to tab.</summary>
public sealed class StoreItemPool : BatchPool<StoreItem>;
