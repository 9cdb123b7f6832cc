namespace Spindle.Engine;

/// <summary>A point of view. The <see cref="CameraBlender"/> follows the one that was activated last.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly PerRun<List<VirtualCamera>> Standing = new(() => []);

    public static VirtualCamera? Live => Standing.Value is [.., var last] ? last : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>How far there is anything to be seen from here. A software renderer pays for hidden things too.</summary>
    public float Far { get; set; } = float.PositiveInfinity;

    protected override void OnEnabled() => Standing.Value.Add(this);

    protected override void OnDisabled() => Standing.Value.Remove(this);
}
