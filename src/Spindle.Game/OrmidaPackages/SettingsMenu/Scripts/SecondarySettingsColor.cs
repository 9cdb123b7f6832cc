namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Paints its image in the theme's secondary colour.</summary>
public sealed class SecondarySettingsColor : SettingsColor
{
    private UiImage m_Image = null!;

    protected override void Initialize()
    {
        base.Initialize();
        m_Image = Require<UiImage>();
    }

    protected override void SetColor() => m_Image.Color = m_ThemeData.m_SecondaryColor;
}
