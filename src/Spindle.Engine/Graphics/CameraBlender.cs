namespace Spindle.Engine;

/// <summary>Keeps its object's camera at the live virtual camera, and eases over when another becomes live.</summary>
public sealed class CameraBlender : Component
{
    private Camera camera = null!;
    private VirtualCamera? followed;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float ownFar;
    private float progress = 1;

    /// <summary>How long a change of view takes, in seconds. The first view is taken at once.</summary>
    public float BlendTime { get; set; } = 1;

    public bool IsBlending => progress < 1;

    /// <summary>Seconds until the camera stands at the live view, counting a change of view that it is yet to take up.</summary>
    public float TimeToArrive => VirtualCamera.Live is { } live && live != followed && followed is not null ? BlendTime : (1 - progress) * BlendTime;

    protected override void Wake()
    {
        camera = Require<Camera>();
        ownFar = camera.Far;
    }

    protected override void AfterUpdate()
    {
        if (VirtualCamera.Live is not { } live)
            return;

        if (live != followed)
        {
            from = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            progress = followed is null ? 1 : 0;
            followed = live;
        }

        progress = BlendTime > 0 ? Math.Min(1, progress + Time.Delta / BlendTime) : 1;
        var eased = progress * progress * (3 - 2 * progress);
        Transform.Position = Vector3.Lerp(from.Position, live.Transform.Position, eased);
        Transform.Rotation = Quaternion.Slerp(from.Rotation, live.Transform.Rotation, eased);
        camera.FieldOfView = float.Lerp(from.FieldOfView, live.FieldOfView, eased);
        camera.Far = IsBlending ? ownFar : Math.Min(ownFar, live.Far);
    }
}
