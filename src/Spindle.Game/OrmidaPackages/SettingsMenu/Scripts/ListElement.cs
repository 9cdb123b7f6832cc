/*
 * Holds the handlers of one settings line and forwards requests for the legal texts to
 * CoreManager.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>One line of the settings list.</summary>
public sealed class ListElement : Component
{
    public SettingsHandler[] m_Handlers = [];

    public void OpenPrivacyPolicy() => Qz.CoreManager.Instance.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => Qz.CoreManager.Instance.OpenUserAgreementNoCompany();
}
