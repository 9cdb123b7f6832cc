namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>The two colours of the settings popup.</summary>
public sealed class SettingsThemeData
{
    public const string Folder = "ThemeData";

    public required Color m_MainColor;
    public required Color m_SecondaryColor;
}
