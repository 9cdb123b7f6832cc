namespace Spindle.Desktop;

/// <summary>The point of view of one pass of 3D drawing.</summary>
internal readonly record struct View(Matrix4x4 WorldToClip, Vector3 Position, Quaternion Rotation)
{
    public Frustum Frustum { get; } = new(WorldToClip);

    public Vector3 Forward { get; } = Rotation.Apply(Vector3.UnitZ);

    /// <summary>At most how much of the view, from 0 to 1, the box covers on screen.</summary>
    public float ShareOfScreen(in Bounds box)
    {
        var (low, high) = (new Vector2(1), new Vector2(-1));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(box.Corner(corner), 1), WorldToClip);

            // A box that reaches behind the eye may spread over the whole view.
            if (clip.W <= 1e-4f)
                return 1;

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var size = Vector2.Max(Vector2.Min(high, Vector2.One) - Vector2.Max(low, -Vector2.One), Vector2.Zero);
        return size.X * size.Y / 4;
    }

    public static View Of(Camera camera) =>
        new(camera.View * camera.Projection(camera.Aspect), camera.Transform.Position, camera.Transform.Rotation);
}
