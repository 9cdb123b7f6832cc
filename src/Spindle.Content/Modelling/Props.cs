namespace Spindle.Content;

/// <summary>Short words for putting objects and models into a scene.</summary>
public static class Props
{
    /// <summary>Shows a mesh's own colours with no shine: the cheapest to draw, so the one for big surfaces.</summary>
    public static Material Matt => field ??= new Material(Shader.Lit) { Name = "Matt" };

    public static Material Lacquer => field ??= new Material(Shader.Lit) { Name = "Lacquer", Gloss = 0.7f };

    public static Material Steel => field ??= new Material(Shader.Lit) { Name = "Steel", Gloss = 0.8f, Metal = 0.8f };

    /// <summary>An empty object at a pose within its parent.</summary>
    public static SceneObject Node(string name, Transform? parent = null, Vector3 position = default, Vector3 eulerAngles = default) =>
        new(name, parent) { Layer = parent?.Object.Layer ?? Layer.Default, Transform = { LocalPosition = position, LocalEulerAngles = eulerAngles } };

    public static Mesh MeshOf(Action<MeshBuilder> shapes) => new MeshBuilder().At(default, shapes).Build();

    public static MeshRenderer Model(
        string name, Transform? parent, Mesh mesh, Material? material = null, Vector3 position = default, Vector3 eulerAngles = default) =>
        Node(name, parent, position, eulerAngles).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Matt });
}
