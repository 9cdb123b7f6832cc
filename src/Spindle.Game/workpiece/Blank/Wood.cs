namespace Spindle.Workpiece;

/// <summary>The workpiece: a turning blank of one kind of wood.</summary>
public sealed class Wood : Component
{
    /// <summary>Levels for which one kind of wood lasts.</summary>
    public const int c_ZONING_WOOD_STEP = 2;

    public required MeshDeform meshDef;
    public required Transform m_MeshTr;
    public required MeshRenderer mRenderer;
    public required WoodSoundDatas m_WoodSoundDatas;
    public required WoodMaterial[] materials;
    public required WoodMaterial[] newWoodMaterials;
    public required BranchData m_BranchData;

    private Rotator m_Rotator = null!;
    private MeshCollider? m_Collider;
    private WoodMaterial woodMaterial = null!;
    private readonly List<Branch> m_Branches = [];

    public static event Action<WoodSoundData?>? EventOnIntersectionSound;

    /// <summary>The workpiece on the lathe.</summary>
    public static Wood Instance => WoodManager.Instance.CurrentWood;

    public Rotator Rotator => m_Rotator;

    public float RotatorSpeed => m_Rotator.speed.Y;

    public Transform MeshTr => m_MeshTr;

    public Material Material => mRenderer.OwnMaterial;

    /// <summary>What the painter's rays hit; there is none before painting starts.</summary>
    public MeshCollider? MeshCollider => m_Collider.OrNull();

    public WoodMaterial WoodMaterial
    {
        get => woodMaterial;
        set
        {
            mRenderer.Material = value.baseMat;
            woodMaterial = value;
        }
    }

    /// <summary>The material of the kind with this name, or of any kind when the name is unknown.</summary>
    public Material GetMaterial(string name) =>
        (Array.Find(materials, kind => kind.baseMat.Name == name) ?? materials[Rng.Range(0, materials.Length)]).baseMat;

    /// <summary>Keeps the paint in a texture of this piece's own, and hands back the canvas for the next piece.</summary>
    public RenderTexture? RenderTextureTo2D()
    {
        if (Material.GetTexture(WoodShaderNames.VarnishMap) is not RenderTexture canvas)
            return null;

        ReplaceTexture(canvas.Copy());
        return canvas;
    }

    public void ReplaceTexture(Texture? t) => Material.SetTexture(WoodShaderNames.VarnishMap, t);

    /// <summary>Grows a random set of twigs out of the bark.</summary>
    public void CreateBranches()
    {
        for (var left = m_BranchData.GetRandomCount(); left > 0; left--)
        {
            if (m_BranchData.GetRandomBranch() is not { } template)
                continue;

            var (sin, cos) = MathF.SinCos(Rng.Range(0, 360));
            var size = m_BranchData.GetRandomSize();
            var along = Rng.Range(0, m_MeshTr.LocalScale.Y / 2) * (Rng.Value > 0.5f ? -1 : 1);
            var up = new Vector3(0, sin, cos) * MeshDeform.BlankRadius;
            var branch = Scene.Spawn(template);
            branch.Init(m_Rotator.Transform, up.WithX(along), up, size, m_BranchData);
            m_Branches.Add(branch);
        }
    }

    protected override void Wake()
    {
        m_Rotator = mRenderer.Require<Rotator>();
        WoodMaterial = newWoodMaterials[GameManager.Instance.Level / c_ZONING_WOOD_STEP % newWoodMaterials.Length];
        GameManager.EventOnPainting += OnPainting;
        meshDef.EventOnHeightZero += OnHeightZero;
        AvatarMovement.EventOnIntersection += OnIntersection;
        meshDef.Initialize();
    }

    protected override void OnDestroyed()
    {
        GameManager.EventOnPainting -= OnPainting;
        meshDef.EventOnHeightZero -= OnHeightZero;
        AvatarMovement.EventOnIntersection -= OnIntersection;
    }

    private void OnPainting() =>
        m_Collider = mRenderer.Object.Add(new MeshCollider { Mesh = mRenderer.OwnMesh, Enabled = this == Instance });

    private void OnHeightZero(int i, bool upperHalf)
    {
        WoodManager.Instance.WoodPart.Drop(meshDef, i, upperHalf, Material);

        var cutX = meshDef.GetLoopPos(i).X;
        foreach (var branch in m_Branches)
        {
            if (upperHalf ? branch.Transform.Position.X < cutX : branch.Transform.Position.X > cutX)
                branch.Eject();
        }
    }

    private void OnIntersection(Vector3 point, bool overcut)
    {
        var tool = AvatarManagersControl.Instance.activeManager.Avatar;
        EventOnIntersectionSound?.Invoke(m_WoodSoundDatas.GetSoundByType(woodMaterial.type, tool.Type));
    }
}
