namespace Spindle.Flow;

/// <summary>Gives the lathe a long lens, so that it looks almost flat, and scales dragging to match.</summary>
public sealed class OrthoCameraManager : Component
{
    /// <summary>The field of view at which the reader's own sensitivity holds.</summary>
    public const float ReferenceFov = 60;

    public float FOV = 14;
    public VirtualCamera? cinemaCam;
    public Vector3 shapeScale = new(0.97f, 0, 0);
    public PoseOverrider[] poseOverrides = [];

    protected override void Wake()
    {
        if (cinemaCam.Exists())
            cinemaCam.FieldOfView = FOV;
        else
            Helper.MainCamera.FieldOfView = FOV;

        foreach (var poseOverride in poseOverrides)
            poseOverride.ApplyPose();

        var inputCoef = ReferenceFov / FOV;
        var reader = DragReader.Instance;
        reader.sensivity *= inputCoef;
        HelperSprites.Instance.Transform.LocalScale = shapeScale;

        GameManager.EventOnPainting += () => reader.sensivity /= inputCoef;
        GameManager.EventOnPaintingEnd += () => reader.sensivity *= inputCoef;
    }
}
