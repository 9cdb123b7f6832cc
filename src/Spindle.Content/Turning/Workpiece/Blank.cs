namespace Spindle.Content;

/// <summary>The log on the lathe, and the end of it that can fall off.</summary>
public static class Blank
{
    public const int Rings = 128;
    public const int Segments = 36;

    /// <summary>Degrees a second while it is being turned.</summary>
    public const float TurningSpeed = 1000;

    /// <summary>Where its foot lies. Its local y runs to world −x, and its local x faces the tool.</summary>
    public static readonly Pose OnLathe = new(new Vector3(Outline.Length / 2, 0, 0), Rotations.Euler(-90, 0, 90));

    public static readonly Vector3 Scale = new(1, Outline.Length, 1);

    /// <summary>An uncut cylinder from y = 0 to 1; u runs round it and v along.</summary>
    public static Mesh Mesh => field ??= BuildMesh();

    /// <summary>An uncut blank that does not turn. The renderer is on a child, which may be spun.</summary>
    public static MeshDeform Cylinder(Transform? parent = null)
    {
        var blank = Props.Node("Blank", parent, OnLathe.Position);
        blank.Transform.LocalRotation = OnLathe.Rotation;
        blank.Transform.LocalScale = Scale;
        return blank.Add(new MeshDeform
        {
            meshFilter = Log(blank.Transform),
            loopsCount = Rings,
            maxDifference = 0.002f,
            recalculateNormals = true,
        });
    }

    public static Wood Build(Transform mount, WoodMaterial[] kinds)
    {
        var deform = Cylinder(mount);
        deform.Object.SetLayerRecursively(Layer.Mesh);

        var log = deform.meshFilter;
        var rotator = log.Object.Add(new Rotator { turingSpeed = new Vector3(0, TurningSpeed, 0) });
        var nova = Chips.Glitter("Nova", log.Transform, new Vector3(0.9f, 1.4f, 0.9f));
        nova.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        nova.Object.Layer = Layer.Default;
        log.Object.Add(new WoodVisual { m_NovaParticles = nova });
        log.Object.Add(new SpinBlur { rotator = rotator, renderer = log });

        return deform.Object.Add(new Wood
        {
            meshDef = deform,
            m_MeshTr = log.Transform,
            mRenderer = log,
            m_WoodSoundDatas = new WoodSoundDatas(),
            materials = kinds,
            newWoodMaterials = kinds,
            m_BranchData = Twigs.Set,
        });
    }

    /// <summary>It is thrown up, outwards and away from the player, and leaves the view before it meets the bench.</summary>
    public static WoodPart FallingPiece()
    {
        var piece = Props.Node("Falling piece");
        piece.Active = false;
        var model = Log(piece.Transform);
        model.Transform.LocalScale = Scale;
        return piece.Add(new WoodPart
        {
            meshFilter = model,
            meshRenderer = model,
            meshTrans = model.Transform,
            rigidbody = piece.Add(new RigidBody { Gravity = new Vector3(0, -2.6f, 0) }),
            throwForce = new Vector2(2.5f, 3),
            xRot = new Vector2(120, 145),
            zRot = new Vector2(40, 55),
            torqueMin = new Vector3(3, -4, -4),
            torqueMax = new Vector3(6, 4, 4),
        });
    }

    private static MeshRenderer Log(Transform parent) => Props.Model("Log", parent, Mesh).With(new RingThinning());

    private static Mesh BuildMesh()
    {
        var side = Enumerable.Range(0, Rings).Select(ring => (MeshDeform.BlankRadius, ring / (Rings - 1f)));
        var mesh = new MeshBuilder().Lathe([(0, 0), .. side, (0, 1)], Color.White, Segments).Build("Blank");
        mesh.Colors = null;
        for (var i = 0; i < mesh.Uvs.Length; i++)
            mesh.Uvs[i].Y = mesh.Positions[i].Y;
        return mesh;
    }
}
