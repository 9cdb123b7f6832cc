using OrmidaPackages.Tech;

namespace Spindle.Services;

/// <summary>The names of the meta events and of their fields.</summary>
public static class MetaAnalyticsHelper
{
    public const string EventType = "meta";

    public const string MetaRVMOpen = "meta_rvm_open";
    public const string MetaRVMClose = "meta_rvm_close";
    public const string MetaPackCollected = "meta_pack_collected";
    public const string MetaItemCollected = "meta_item_collected";
    public const string MetaRVWatched = "meta_rv_watched";

    public const string Source = "source";
    public const string ModuleName = "module_name";
    public const string ModuleOpenId = "module_open_id";
    public const string ModuleOpenCount = "module_open_count";
    public const string PackName = "pack_name";
    public const string PackId = "pack_id";
    public const string ItemName = "item_name";
    public const string ItemId = "item_id";
    public const string ItemQuantity = "item_quantity";

    /// <summary>The id of the meta screen that was opened last.</summary>
    internal static int StoredOpenId => BinaryPrefs.GetInt(ModuleOpenId, 0);

    // The path is the build machine's, whose separator need not be this one's.
    internal static string SourceOf(string callerFilePath) => Path.GetFileNameWithoutExtension(callerFilePath.Replace('\\', '/'));
}
