namespace Spindle.Content;

/// <summary>What tells one customer from another. Head parts are modelled about the head's middle, the outfit about the hips.</summary>
/// <param name="name">What the character is called in the scene.</param>
/// <param name="hair">Takes the customer's hair colour.</param>
/// <param name="headwear">Hats, glasses and bows, in colours of their own.</param>
/// <param name="outfit">What is worn over the shirt, in colours of its own.</param>
public sealed class Character(string name, Action<MeshBuilder> hair, Action<MeshBuilder> headwear, Action<MeshBuilder> outfit)
{
    public string Name => name;

    public float Size { get; init; } = 1;

    /// <summary>How briskly the character moves, so that no two keep time.</summary>
    public float Tempo { get; init; } = 1;

    /// <summary>The beard that the character may have grown.</summary>
    public Func<Mesh>? Beard { get; init; }

    public Mesh Hair => field ??= Props.MeshOf(mesh => hair(Anatomy.Brows(mesh)));

    public Mesh Headwear => field ??= Props.MeshOf(headwear);

    public Mesh Outfit => field ??= Props.MeshOf(outfit);
}
