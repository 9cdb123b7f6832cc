/*
 * Hides the settings popup on a click, or does nothing without an instance.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Closes the settings.</summary>
public sealed class CloseSettingsButton : ButtonHandler
{
    protected override void OnButtonClicked() => PopUpSettings.Instance?.Hide();
}
