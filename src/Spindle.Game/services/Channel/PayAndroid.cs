/*
 * Forwards each request by name through AndroidBridge; the answer to isSupportExit is cast to
 * bool, so the activity must return that type.
 */
namespace Qz;

/// <summary>The activity's exit dialog and store pages.</summary>
public sealed class PayAndroid
{
    public bool IsSupportExit() => AndroidBridge.Instance.CallFun<bool>("isSupportExit");

    public void OpenExitGame() => AndroidBridge.Instance.CallFun("openExitGame");

    public void OpenMoreGame() => AndroidBridge.Instance.CallFun("openMoreGame");

    public void OpenMarket(string url) => AndroidBridge.Instance.CallFun("openMarket", url);
}
