namespace OrmidaPackages.Tech.Items;

/// <summary>The remote form of a <see cref="Skin"/>.</summary>
public class SkinServer : ItemServer
{
    public bool enabled = true;
    public bool unlockAtStart;
    public double price;
}
