/*
 * Describes the twigs as data and builds each on demand: Set holds two templates with the ranges
 * of count, size and angle, and a template's call runs Twig over the snag's or the shoot's mesh.
 * Those meshes are built on first use and then kept, so a change made to one would show on its
 * other twigs too.
 */
namespace Spindle.Content;

/// <summary>The twigs that a blank can grow: a bare snag, and a shoot in leaf.</summary>
public static class Twigs
{
    private static readonly Color Bark = Palette.Bark;
    private static readonly Color Leaf = Color.Hex(0x63b851);

    public static BranchData Set { get; } = new()
    {
        templates = [new(() => Twig(Snag), 55), new(() => Twig(Shoot), 45)],
        branchEjectData = new BranchEjectData(margin: 0.07f, minAngle: 20, maxAngle: 60),
        minCount = 2,
        maxCount = 5,
        minSize = 0.14f,
        maxSize = 0.22f,
        randomXAngle = new Vector2(-20, 20),
        randomYAngle = new Vector2(0, 360),
    };

    private static Mesh Snag => field ??= Stem().Build("Snag");

    private static Mesh Shoot => field ??= Stem()
        .Sphere(new Vector3(0.1f, 1.2f, 0), new Vector3(0.16f, 0.3f, 0.03f), Leaf, 8)
        .Sphere(new Vector3(-0.42f, 0.95f, 0), new Vector3(0.14f, 0.24f, 0.03f), Leaf, 8)
        .Build("Shoot");

    /// <summary>
    /// Returns the builder unfinished, so that Shoot can add its leaves before Build. The side
    /// branch starts inside the main stem, which leaves no gap at the fork.
    /// </summary>
    private static MeshBuilder Stem() => new MeshBuilder()
        .Cylinder(new Vector3(0, -0.1f, 0), new Vector3(0.08f, 1, 0), 0.14f, Bark, 7, endRadius: 0.06f)
        .Cylinder(new Vector3(0.02f, 0.35f, 0), new Vector3(-0.38f, 0.8f, 0), 0.08f, Bark, 6, endRadius: 0.04f);

    private static Branch Twig(Mesh mesh)
    {
        var twig = Props.Model("Twig", null, mesh).Object;
        return twig.Add(new Branch { m_Transform = twig.Transform, m_Rigidbody = twig.Add(new RigidBody()) });
    }
}
