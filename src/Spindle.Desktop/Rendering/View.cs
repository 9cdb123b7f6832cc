namespace Spindle.Desktop;

/// <summary>The point of view of one pass of 3D drawing.</summary>
internal readonly record struct View(Matrix4x4 WorldToClip, Vector3 Position, Quaternion Rotation)
{
    public Frustum Frustum { get; } = new(WorldToClip);

    public Vector3 Forward { get; } = Rotation.Apply(Vector3.UnitZ);

    public static View Of(Camera camera) =>
        new(camera.View * camera.Projection(camera.Aspect), camera.Transform.Position, camera.Transform.Rotation);
}
