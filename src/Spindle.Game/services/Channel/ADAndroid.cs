/*
 * Forwards each ad call to the Android bridge as a method name with its arguments, and returns the
 * bridge's answer for queries. The names are plain strings, so the compiler cannot check them
 * against the receiving side.
 */
namespace Qz;

/// <summary>Ads as the channel's activity serves them.</summary>
public sealed class ADAndroid : ADBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void OpenAd(string adName) => Bridge.CallFun("openAd", adName);

    /// <summary>
    /// Calls a different bridge method from the name-only overload, and passes the size before the
    /// position.
    /// </summary>
    public override void OpenAd(string adName, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", adName, width, height, x, y);

    public override void CloseAd(string adName) => Bridge.CallFun("closeAd", adName);

    public override bool IsAdReady(string adName) => Bridge.CallFun<bool>("isAdReady", adName);

    public override bool IsAdBeOpenInLevel(string adName, int level) => Bridge.CallFun<bool>("isAdBeOpenInLevel", adName, level);

    public override string GetAdPositionParam(string adName, string param) =>
        Bridge.CallFun<string>("getAdPositionParam", adName, param);

    public override bool IsAdTypeExist(string adType) => Bridge.CallFun<bool>("isAdTypeExist", adType);

    public override int GetVideoLimitOpenNum() => Bridge.CallFun<int>("getVideoLimitOpenNum");
}
