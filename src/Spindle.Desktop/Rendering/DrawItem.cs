namespace Spindle.Desktop;

/// <summary>One run of triangles with all that is needed to draw it.</summary>
internal record struct DrawItem(Mesh Mesh, IndexRange Range, Material Material, Matrix4x4 ObjectToWorld, Bounds WorldBounds)
{
    public Vector4 Tint { get; set; } = Material.Color.ToVector();

    public Texture? Picture { get; init; } = Material.Texture;

    public Blending Blending { get; set; } = Material.Blending;

    public bool IsDoubleSided { get; init; } = Material.IsDoubleSided;

    public ShaderProperties? Overrides { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Morph { get; init; }

    /// <summary>A solid thing so big on screen that it is drawn before the rest of its order, and handed on alone.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Items are drawn in the order of this key.</summary>
    public (bool IsBlended, int Order, bool IsInFront, float Distance, int Arrival) SortKey { get; set; }

    public readonly bool IsBlended => Blending is Blending.Transparent or Blending.Additive;

    public readonly bool ReceivesShadows => Material.Shader.IsLit && Material.ReceivesShadows && !IsBlended;

    public readonly Vector4 Property(string name) =>
        Overrides is not null && Overrides.TryGetVector(name, out var value) ? value : Material.GetVector(name);
}
