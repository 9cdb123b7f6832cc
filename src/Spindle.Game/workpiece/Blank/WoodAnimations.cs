namespace Spindle.Workpiece;

/// <summary>Moves the workpiece from pose to pose between the phases.</summary>
public sealed class WoodAnimations : Component
{
    private const float BossFinalDelay = 1;

    public required FloatCurveInterpolator interpolator;
    public required Transform paintingPose;
    public required Transform finalPose;
    public required Transform orderPose;

    private Transform mesh = null!;
    private Pose startPose;
    private Transform activePose = null!;
    private Vector3 footing;

    public static event Action? EventOnPaintingAnimationEnd;

    public static event Action? EventOnFinalAnimationEnd;

    /// <param name="footHeight">How far up the piece its lowest wood is, which is what has to reach the pose.</param>
    public void Play(Action? finalEvent, Transform pose, float footHeight = 0)
    {
        activePose = pose;
        footing = pose.Up * footHeight;
        startPose = new Pose(mesh.Position, mesh.Rotation);
        interpolator.SetUp(0, 1, () =>
        {
            Enabled = false;
            finalEvent?.Invoke();
        });
        Enabled = true;
    }

    protected override void Wake()
    {
        Enabled = false;
        mesh = Wood.Instance.Transform;
        WoodManager.OnWoodChanged += wood => mesh = wood.Transform;
        GameManager.EventOnPainting += () => Play(EventOnPaintingAnimationEnd, paintingPose);
        GameManager.EventOnFinal += OnFinal;
        GameManager.EventOnNextLevel += () => Play(null, orderPose);
    }

    protected override void Update()
    {
        var progress = Maths.Saturate(interpolator.Upd(Time.Delta));
        mesh.Position = Vector3.Lerp(startPose.Position, activePose.Position - footing, progress);
        mesh.Rotation = Rotations.Lerp(startPose.Rotation, activePose.Rotation, progress);
    }

    protected override void OnDestroyed()
    {
        EventOnPaintingAnimationEnd = null;
        EventOnFinalAnimationEnd = null;
    }

    /// <summary>A piece whose foot was cut off stands on what is left of it, not on air.</summary>
    private static float FootHeight => Wood.Instance.meshDef.LowestWood * Wood.Instance.Transform.WorldScale.Y;

    private void OnFinal()
    {
        // A boss level's pieces fly to their dock instead.
        if (BossLevelManager.Instance.IsBossLevel)
            Tween.After(BossFinalDelay, () => EventOnFinalAnimationEnd?.Invoke(), this);
        else
            Play(EventOnFinalAnimationEnd, finalPose, FootHeight);
    }
}
