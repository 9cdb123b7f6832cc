/*
 * Sets the switch from SoundManager whenever the row is refreshed, and stores changes of the
 * switch there.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>The music switch.</summary>
public sealed class SoundToggle : ToggleHandler
{
    public override void Refresh()
    {
        base.Refresh();
        m_Toggle.IsOn = SoundManager.Instance.IsSoundOn;
    }

    protected override void OnButtonClicked(bool isOn) => SoundManager.Instance.IsSoundOn = isOn;
}
