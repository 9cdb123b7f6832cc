namespace Spindle.Painting;

/// <summary>Stamps paint onto the canvas, a picture laid out in the piece's texture space that keeps all it is given.</summary>
public sealed class TexturePainter : Component
{
    /// <summary>A slower frame lays several stamps and a quicker one a fainter stamp, so paint always builds up alike.</summary>
    public const float StampsPerSecond = 60;

    private const float Reach = 200;

    /// <summary>The widest gap between two stamps of a stroke, as a share of the canvas.</summary>
    private const float StampSpacing = 0.02f;

    public SceneObject? brushCursor;
    public required SceneObject brushContainer;
    public required Camera canvasCam;
    public Sprite? cursorPaint;
    public Sprite? cursorDecal;
    public RenderTexture? canvasTexture;
    public Material? baseMaterial;
    public Vector3 cursorOffset = new(0, 0.25f, 0);
    public int MAX_BRUSH_COUNT = 300;
    public int maxDestroyBrush = 50;

    private Vector3 lastStamp;
    private long strokeGoesOnInFrame = -1;

    private float CanvasWidth => 2 * canvasCam.OrthographicSize;

    public void OnStartPaint() => canvasCam.Object.Active = true;

    public void OnEndPaint() => canvasCam.Object.Active = false;

    /// <summary>Finds where a screen point falls on the piece: in the canvas camera's space, and in the world.</summary>
    public bool HitTestUVPosition(Vector2 screenPoint, out Vector3 stampPosition, out Vector3 point)
    {
        var found = Physics.Raycast(Helper.MainCamera.RayThrough(screenPoint), Reach, out var hit);
        stampPosition = new Vector3(hit.Uv - new Vector2(canvasCam.OrthographicSize), 0);
        point = hit.Point;
        return found;
    }

    /// <returns>Whether the paint met the piece.</returns>
    public bool Paint(SceneObject stamp, Vector2 screenPoint, out Vector3 point)
    {
        stamp.Active = HitTestUVPosition(screenPoint, out var position, out point);
        if (!stamp.Active)
            return false;

        if (stamp.Transform.Parent != brushContainer.Transform)
            stamp.Transform.SetParent(brushContainer.Transform, keepWorld: false);

        DrawStroke(stamp.Transform, strokeGoesOnInFrame == Time.Frame ? lastStamp : position, position);
        (lastStamp, strokeGoesOnInFrame) = (position, Time.Frame + 1);
        return true;
    }

    public void ClearRenderTex()
    {
        var layers = canvasCam.CullingMask;
        (canvasCam.Clears, canvasCam.Background, canvasCam.CullingMask) = (true, Color.Clear, LayerMask.Nothing);
        canvasCam.Render();
        (canvasCam.Clears, canvasCam.CullingMask) = (false, layers);
    }

    protected override void Wake() => StencilTextureManager.EventOnStepOver += ClearRenderTex;

    protected override void OnDestroyed() => StencilTextureManager.EventOnStepOver -= ClearRenderTex;

    /// <summary>Fills in the way since the last frame. The camera draws the stamp where it ends up by itself.</summary>
    private void DrawStroke(Transform stamp, Vector3 from, Vector3 to)
    {
        var way = (to - from).WithX(ShortWayRound(to.X - from.X));
        var stamps = Math.Max(Maths.CeilToInt(way.Length() / StampSpacing), Maths.RoundToInt(Time.Delta * StampsPerSecond));
        for (var behind = stamps - 1; behind > 0; behind--)
        {
            stamp.LocalPosition = to - way * behind / stamps;
            canvasCam.Render();
        }

        stamp.LocalPosition = to;
    }

    private float ShortWayRound(float x) => Maths.Repeat(x + CanvasWidth / 2, CanvasWidth) - CanvasWidth / 2;

    public sealed class SpriteRendererPool : BatchPool<SpriteRenderer>;
}
