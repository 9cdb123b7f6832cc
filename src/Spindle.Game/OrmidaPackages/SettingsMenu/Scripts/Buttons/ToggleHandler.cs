/*
 * Finds the row's switch when SettingsHandler wakes and sends its changes to the method that each
 * subclass supplies.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>A settings row with a switch.</summary>
public abstract class ToggleHandler : SettingsHandler
{
    protected UiToggle m_Toggle = null!;

    public override void Initialize()
    {
        m_Toggle = Require<UiToggle>();
        m_Toggle.Changed += OnButtonClicked;
    }

    protected abstract void OnButtonClicked(bool isOn);
}
