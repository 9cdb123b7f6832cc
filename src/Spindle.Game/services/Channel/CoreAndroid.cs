/*
 * Forwards each request through AndroidBridge under a method name held in a string, so a name that
 * doesn't match the activity isn't caught at compile time.
 */
namespace Qz;

/// <summary>The activity's channel name and web pages.</summary>
public sealed class CoreAndroid
{
    public string GetChannel() => AndroidBridge.Instance.CallFun<string>("getChannel");

    public void OpenPrivacyPolicy() => AndroidBridge.Instance.CallFun("openPrivacyPolicy");

    public void OpenUserAgreementNoCompany() => AndroidBridge.Instance.CallFun("openUserAgreementNoCompany");

    public void OpenInnerUrl(string url) => AndroidBridge.Instance.CallFun("openInnerUrl", url);
}
