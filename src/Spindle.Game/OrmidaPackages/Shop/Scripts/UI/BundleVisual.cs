namespace OrmidaPackages.Tool.Shop;

/// <summary>The type of a bundle's cell. The screen builds no such cells.</summary>
public sealed class BundleVisual : Component;
