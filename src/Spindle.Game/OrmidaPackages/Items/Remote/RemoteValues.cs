namespace OrmidaPackages.Tech.Items;

/// <summary>Turns the texts and ids of remote records into pictures, colours and assets.</summary>
public static class RemoteValues
{
    public static Sprite? Sprite(string name) => Assets.Load<Sprite>($"{AssetFolders.Sprites}/{name}");

    /// <summary>An HTML colour; text that is none leaves things untinted.</summary>
    public static Color Color(string html) => Spindle.Engine.Color.Parse(html) ?? Spindle.Engine.Color.White;

    /// <summary>The assets that the ids name, in order; an id that names none is skipped.</summary>
    public static List<T> Resolve<T>(int[] ids, Func<int, T?> find) where T : class => [.. ids.Select(find).OfType<T>()];
}
