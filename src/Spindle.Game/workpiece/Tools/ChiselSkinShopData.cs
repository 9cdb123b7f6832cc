namespace Spindle.Workpiece;

/// <summary>A chisel's model. The second material is the blade's.</summary>
public sealed class ChiselSkinShopData
{
    public required Mesh mesh;
    public required Mesh outlineMesh;
    public required List<Material> materials;
}
