namespace Spindle.Framework;

/// <summary>Marks an object that is posed for the main camera, and remembers that camera.</summary>
public sealed class FaceCamera : Component
{
    public Vector3 RotationToAdd;
    public Camera? _camera;

    protected override void Wake() => _camera = Camera.Main;
}
