namespace OrmidaPackages.Tech;

/// <summary>An authored pool: its name, what it holds and how many to make in advance.</summary>
public sealed record PoolObject(Template<SceneObject> template, string id, int count);
