namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Leads to the consent settings; shown only to players to whom the consent rules apply.</summary>
public sealed class WithdrawConsentButton : ButtonHandler
{
    public override void Refresh() => OrmidaRelay.RequestGdprApplicability(applies => IsActive = applies);

    protected override void OnButtonClicked()
    {
        OrmidaRelayIntegration.Instance.GDPRButtonLinstener();
        PopUpSettings.Instance?.Hide();
    }
}
