namespace OrmidaPackages.Tech.Items;

/// <summary>A pack that is given for free, any number of times.</summary>
public class Reward : Pack
{
    public override bool OnCollect()
    {
        CollectContents();
        return true;
    }

    public override void LoadFrom(SavedPack saved)
    {
    }
}
