using Qz.Extend;

namespace Qz;

/// <summary>Names the store channel and opens its legal pages.</summary>
public sealed class CoreManager : MonoSingleton<CoreManager, CoreAndroid>, SingletonInterface<CoreManager>
{
    public void init() => mInterface ??= new CoreAndroid();

    public string GetChannel() => mInterface.GetChannel();

    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();

    public void OpenUserAgreementNoCompany() => mInterface.OpenUserAgreementNoCompany();
}
