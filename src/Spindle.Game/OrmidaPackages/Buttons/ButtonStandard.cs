namespace OrmidaPackages.Tech.Buttons;

/// <summary>A plain button.</summary>
public sealed class ButtonStandard : ButtonHandler;
