namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Paints part of the settings in a colour of the first theme.</summary>
public abstract class SettingsColor : Component
{
    protected SettingsThemeData[] m_ThemesData = [];
    protected SettingsThemeData m_ThemeData = null!;

    protected virtual void Initialize()
    {
        m_ThemesData = Assets.LoadAll<SettingsThemeData>(SettingsThemeData.Folder);
        m_ThemeData = m_ThemesData[0];
    }

    protected abstract void SetColor();

    protected override void Wake()
    {
        Initialize();
        SetColor();
    }
}
