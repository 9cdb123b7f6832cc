namespace Spindle.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The <see cref="MorphWeight"/> at which the mesh has wholly taken its morph's shape.</summary>
    public const float FullMorph = 100;

    private Mesh? ownMesh;
    private Material? ownMaterial;

    /// <summary>The mesh as it is, perhaps shared with other renderers.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, copied on first use so that changing it affects this renderer alone.</summary>
    public Mesh OwnMesh
    {
        get => ownMesh is not null && ownMesh == Mesh ? ownMesh : OwnMesh = Mesh?.Copy() ?? new Mesh();
        set => Mesh = ownMesh = value;
    }

    /// <summary>A cheaper mesh of the same look, which the screen shows in place of <see cref="Mesh"/>.</summary>
    public Mesh? StandIn { get; set; }

    /// <summary>One for each of the mesh's runs; the last serves any further runs.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material as it is, perhaps shared with other renderers.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material = new Material(Shader.Lit);
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    /// <summary>The first material, copied on first use so that changing it affects this renderer alone.</summary>
    public Material OwnMaterial => ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material.Copy();

    /// <summary>Values that take the place of the materials' own on this renderer.</summary>
    public ShaderProperties Overrides { get; private set; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>From 0 to <see cref="FullMorph"/>: how far the mesh has moved toward its morph positions.</summary>
    public float MorphWeight { get; set; }

    public Material MaterialOf(int subMesh) => subMesh == 0 || Materials.Length < 2 ? Material : Materials[Math.Min(subMesh, Materials.Length - 1)];

    protected internal override void OnCloned()
    {
        StandIn = null;
        if (ownMesh is not null && ownMesh == Mesh)
            OwnMesh = ownMesh.Copy();
        if (ownMaterial == Material)
            Material = ownMaterial = Material.Copy();

        var original = Overrides;
        Overrides = new ShaderProperties();
        Overrides.SetAll(original);
    }
}
