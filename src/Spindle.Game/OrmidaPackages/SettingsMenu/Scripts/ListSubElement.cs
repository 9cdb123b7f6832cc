namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Marks the object that a settings row shows and hides.</summary>
public sealed class ListSubElement : Component;
