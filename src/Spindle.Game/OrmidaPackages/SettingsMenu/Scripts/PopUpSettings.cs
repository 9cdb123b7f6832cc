/*
 * Hides the cross promotion whenever the settings popup is shown.
 */
using System.Runtime.CompilerServices;

namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>The settings popup.</summary>
public sealed class PopUpSettings : View<PopUpSettings>
{
    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        // Passed on explicitly, or the base would receive this file's path instead of the
        // caller's.
        base.Show(callerFilePath);
        OrmidaRelay.HideCrossPromo();
    }
}
