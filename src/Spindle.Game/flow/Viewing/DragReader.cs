namespace Spindle.Flow;

/// <summary>Turns the pointer on the game area into presses, releases and drags.</summary>
public sealed class DragReader : Singleton<DragReader>, IPressListener, IReleaseListener
{
    /// <summary>How far in front of the camera drags are measured.</summary>
    public const float PlaneDistance = 5;

    private const float SmallestMoveSquared = 1e-10f;

    public float sensivity = 1;

    private Vector3 lastPos;
    private bool isPointerDown;

    /// <summary>Whether a press on the game area, rather than on a widget, is being held.</summary>
    public bool IsHeld => isPointerDown;

    public static event Action? EventOnPointerDown;
    public static event Action? EventOnPointerUp;

    /// <summary>This frame's movement on the plane in front of the camera, along the camera's own axes.</summary>
    public static event Action<Vector2>? EventOnDragCamSpace;

    /// <summary>This frame's movement in pixels.</summary>
    public static event Action<Vector2>? EventOnDragScreenSpace;

    public void OnPointerDown(PointerEvent pointer)
    {
        lastPos = GetMouseCamLocPos();
        isPointerDown = true;
        EventOnPointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        EventOnPointerUp?.Invoke();
    }

    /// <summary>Forgets the movement so far, so that a camera move does not read as a drag.</summary>
    public void Reset()
    {
        if (isPointerDown)
            lastPos = GetMouseCamLocPos();
    }

    public Vector3 GetMouseCamLocPos()
    {
        var camera = Helper.MainCamera;
        var eye = camera.Transform;
        var planeOrigin = eye.PointToWorld(new Vector3(0, 0, PlaneDistance));
        var hit = Helper.RayPlaneIntersection(camera.RayThrough(Pointer.Position), planeOrigin, -eye.Forward);
        return eye.PointToLocal(hit);
    }

    protected override void Update()
    {
        if (!isPointerDown || GameManager.Instance.IsPause)
            return;

        var current = GetMouseCamLocPos();
        var delta = current - lastPos;
        if (delta.LengthSquared() < SmallestMoveSquared)
            return;

        EventOnDragScreenSpace?.Invoke((Pointer.Position - LastScreenPosition()) * sensivity);
        lastPos = current;
        EventOnDragCamSpace?.Invoke(new Vector2(delta.X, delta.Y) * sensivity);
    }

    protected override void OnDestroyed()
    {
        EventOnPointerDown = EventOnPointerUp = null;
        EventOnDragCamSpace = EventOnDragScreenSpace = null;
    }

    private Vector2 LastScreenPosition()
    {
        var camera = Helper.MainCamera;
        var point = camera.WorldToScreen(camera.Transform.PointToWorld(lastPos));
        return new Vector2(point.X, point.Y);
    }
}
