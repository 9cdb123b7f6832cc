/*
 * Spawns the settings popup when the button wakes and none exists yet, then applies the fonts and
 * hides it until a click.
 */
using OrmidaPackages.Tool;

namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Makes the settings popup, unless another button already has, and opens it.</summary>
public sealed class SettingsButton : ButtonHandler
{
    public required Template<SceneObject> m_SettingsCanvas;

    private PopUpSettings? m_PopUpSettings;

    protected override void Wake()
    {
        // The base chain calls Initialize, which finds the button and wires its click.
        base.Wake();
        if (!PopUpSettings.Instance.Exists())
        {
            m_PopUpSettings = Scene.Spawn(m_SettingsCanvas).GetInChildren<PopUpSettings>();
            Localization.instance?.ForceFontChanges();
            m_PopUpSettings?.Hide();
        }
    }

    protected override void OnButtonClicked() => m_PopUpSettings?.Show();
}
