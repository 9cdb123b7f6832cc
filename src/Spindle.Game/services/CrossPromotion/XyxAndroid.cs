/*
 * Replaces the do-nothing defaults of XyxBase with calls to the activity through AndroidBridge.
 * LoadRemoteData fetches the configuration as XML text and leaves the parsing to DealPushData, so
 * an empty or malformed text gives null instead of lists.
 */
namespace Qz;

/// <summary>Cross-promotion as the channel's activity serves it.</summary>
public sealed class XyxAndroid : XyxBase
{
    public override void OpenMiniProgram(string userName, string path) =>
        AndroidBridge.Instance.CallFun("openMiniProgram", userName, path);

    public override void DownloadApp(string url) => AndroidBridge.Instance.CallFun("downloadApp", url);

    public override string NativeGetConfigString() => AndroidBridge.Instance.CallFun<string>("nativeGetConfigString");

    public override void Exposure(string address, string id) => AndroidBridge.Instance.CallFun("exposure", address, id);

    public override Dictionary<string, List<XYXItem>>? LoadRemoteData()
    {
        var configStr = NativeGetConfigString();
        Log.Info($" configStr : {configStr}");
        return DealPushData(configStr);
    }
}
