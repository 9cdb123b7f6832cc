namespace Spindle.Content;

/// <summary>Where the work is done: the bench, the machine, the blank and the tools, and what judges the carving.</summary>
/// <param name="Wood">The blank.</param>
/// <param name="Mount">What the blank hangs from, at the origin.</param>
public sealed record Lathe(Wood Wood, Transform Mount)
{
    private const float PoseSeconds = 0.7f;

    /// <summary>The shares of mismatched pixels that score nothing and everything.</summary>
    private static readonly Vector2 AccuracyRange = new(0.1f, 0.01f);

    /// <summary>Sees the blank alone, framed as the furniture pictures are.</summary>
    public static Camera BuildSilhouetteCamera() =>
        Props.Node("Silhouette Camera", position: new Vector3(0, 3, 0), eulerAngles: new Vector3(90, 0, 0)).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Outline.Length / 2,
            CullingMask = LayerMask.Of(Layer.Mesh),
            Background = Color.Clear,
            Target = new RenderTexture(FurniturePictures.ScoringSize, FurniturePictures.ScoringSize),
        });

    /// <param name="silhouetteCamera">From <see cref="BuildSilhouetteCamera"/>.</param>
    /// <param name="paintCanvas">What the spray paints into.</param>
    /// <param name="finalPose">Where the finished piece is shown off; its foot stands there, its top along local +y.</param>
    public static Lathe Build(ScreenLayers layers, Camera silhouetteCamera, Texture paintCanvas, Transform finalPose)
    {
        var root = Props.Node("Lathe");
        Bench.Build(root.Transform);
        LatheMachine.Build(root.Transform);

        var mount = Props.Node("Mount").Transform;
        var wood = Blank.Build(mount, WoodKinds.Create(paintCanvas));
        root.Add(new WoodManager { InitialWood = wood, WoodPart = Blank.FallingPiece() });

        var onLathe = Props.Node("On the lathe", root.Transform, Blank.OnLathe.Position).Transform;
        onLathe.LocalRotation = Blank.OnLathe.Rotation;
        root.Add(new WoodAnimations
        {
            interpolator = new FloatCurveInterpolator { speed = 1 / PoseSeconds, movementCurve = Curve.Eased((0, 0), (1, 1)) },
            paintingPose = onLathe,
            finalPose = finalPose,
            orderPose = onLathe,
        });

        root.Add(new PerfectShapeController());
        root.Add(new ShapeAnalys { minimap = silhouetteCamera.Target!, accuracyRange = AccuracyRange });
        ToolRack.Build(root.Transform);
        TurningHud.Build(layers, root.Transform);
        return new Lathe(wood, mount);
    }
}
