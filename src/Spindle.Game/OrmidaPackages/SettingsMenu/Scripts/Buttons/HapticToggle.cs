/*
 * Sets the switch from VibrationManager whenever the row is refreshed, and passes changes of the
 * switch back.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>The haptics switch.</summary>
public sealed class HapticToggle : ToggleHandler
{
    public override void Refresh()
    {
        base.Refresh();
        m_Toggle.IsOn = VibrationManager.IsVibroOn;
    }

    protected override void OnButtonClicked(bool isOn) => VibrationManager.OnVibrationToggle(isOn);
}
