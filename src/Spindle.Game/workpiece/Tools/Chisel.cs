namespace Spindle.Workpiece;

/// <summary>A chisel's edge and its model.</summary>
public sealed class Chisel : Component
{
    /// <summary>The share of the head's depth that the edge reaches, across its width.</summary>
    public required Curve curve;
    public required MeshRenderer m_Renderer;
    public required MeshRenderer m_Filter;
    public required MeshRenderer m_OutlineFilter;
    public required ChiselSkinShopData m_ChiselSkinShopData;

    private bool isDressed;

    /// <summary>Puts on the skin, once: doing it again would take off a blade material set since.</summary>
    public void Dress()
    {
        if (isDressed)
            return;

        isDressed = true;
        m_Renderer.Materials = [.. m_ChiselSkinShopData.materials];
        m_Filter.Mesh = m_ChiselSkinShopData.mesh;
        m_OutlineFilter.Mesh = m_ChiselSkinShopData.outlineMesh;
    }

    protected override void Start() => Dress();
}
