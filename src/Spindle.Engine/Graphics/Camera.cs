namespace Spindle.Engine;

/// <summary>
/// Looks along its object's forward direction. The host draws what <see cref="Main"/> sees; a camera with a
/// <see cref="Target"/> draws into that instead.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>On a viewport narrower than this the view grows taller, so that nothing is lost at the sides.</summary>
    private const float DesignAspect = 9f / 16;

    private static readonly PerRun<Camera?> FoundMain = new(() => null);

    /// <summary>The first active camera that shows the default layer on the screen.</summary>
    public static Camera? Main => FoundMain.Value = FoundMain.Value.OrNull()
        ?? Scene.FindAll<Camera>().Find(camera => camera.Target is null && camera.CullingMask.Has(Layer.Default));

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 100;

    public Color Background { get; set; }

    /// <summary>When false, the camera draws over what its target already holds.</summary>
    public bool Clears { get; set; } = true;

    public LayerMask CullingMask { get; set; } = LayerMask.Of(Layer.Default, Layer.Mesh);

    public RenderTexture? Target { get; set; }

    /// <summary>The size of the target, or of the screen, in pixels.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From world space to the camera's own, its scale ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var size = 2 * HalfExtent(Near, aspect);
        return Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
    }

    /// <summary>The point under a pixel (x, y), at z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (point.XY() / PixelSize * 2 - Vector2.One) * HalfExtent(point.Z, Aspect);
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    /// <summary>The pixel (x, y) at which a point shows, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var share = local.XY() / HalfExtent(local.Z, Aspect);
        return new Vector3((share + Vector2.One) / 2 * PixelSize, local.Z);
    }

    public Ray RayThrough(Vector2 point)
    {
        var start = ScreenToWorld(new Vector3(point, Near));
        return new Ray(start, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - start));
    }

    /// <summary>Draws what the camera sees into its <see cref="Target"/> now.</summary>
    public void Render()
    {
        if (Target is not null)
            BitmapDrawing.Draw(this, Target);
    }

    // A camera that clears can wait until its picture is wanted; one that draws over the last picture must not miss a frame.
    protected override void AfterUpdate()
    {
        if (!Clears)
            Render();
    }

    /// <summary>How much of the world one pixel covers, as far off as a point is.</summary>
    public float PixelSizeAt(Vector3 point) => 2 * HalfExtent(Vector3.Distance(point, Transform.Position), Aspect).Y / PixelSize.Y;

    /// <summary>Half the width and height of the view at a distance.</summary>
    private Vector2 HalfExtent(float distance, float aspect)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        if (!Orthographic && aspect < DesignAspect)
            height *= DesignAspect / aspect;
        return new Vector2(height * aspect, height);
    }
}
