namespace Spindle.Engine;

/// <summary>
/// The transform of a widget: a rectangle tied to its parent's by anchors. Local units are design units, world units are screen pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center, extraSize = new(100), size = new(100);

    // Where the anchors put the pivot, in the parent's space. The anchored position is what the local position adds to it.
    private Vector2 anchorPoint;
    private Vector2? slot;

    private UiRect()
    {
    }

    /// <summary>The lower left anchor, as a share of the parent's rect.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor, as a share of the parent's rect.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is placed, turned and scaled about, as a share of the rect.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size { get => size; set => ExtraSize = value - ParentRect.Size * (anchorMax - anchorMin); }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The smallest upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => ScreenBox.Around(Rect, LocalToWorld);

    /// <summary>Keeps the parent's layout from placing this rect.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The most room that the parent's layout has for a rect that sizes itself to its content.</summary>
    internal float WidthLimit { get; set; } = float.PositiveInfinity;

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    /// <summary>Makes a new object with a 100 × 100 rect in the middle of its parent.</summary>
    public static UiRect Create(string name, Transform? parent = null) =>
        (UiRect)new SceneObject(name, parent, new UiRect()) { Layer = Layer.Canvas }.Transform;

    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>Ties the rect to one point of its parent, keeping its size.</summary>
    public void Pin(Vector2 anchor, Vector2 newPivot, Vector2 offset)
    {
        (anchorMin, anchorMax, pivot, extraSize) = (anchor, anchor, newPivot, size);
        Refresh();
        AnchoredPosition = offset;
    }

    /// <summary>Makes the rect follow all four edges of its parent.</summary>
    public void Stretch(Insets insets = default)
    {
        (anchorMin, anchorMax, extraSize) = (Vector2.Zero, Vector2.One, -insets.Size);
        Refresh();
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Size * pivot;
    }

    public Vector2 ScreenToLocal(Vector2 point)
    {
        var local = PointToLocal(new Vector3(point, Position.Z));
        return local.XY();
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    /// <summary>Moves the rect only when its slot has moved, so that a layout does not fight a shake or a slide.</summary>
    internal void PlaceInSlot(Vector2 lowerLeft)
    {
        var position = lowerLeft + pivot * size - anchorPoint;
        if (slot is { } last && Vector2.DistanceSquared(last, position) < 1e-4f)
        {
            return;
        }

        slot = position;
        AnchoredPosition = position;
    }

    private protected override void OnParentChanged()
    {
        slot = null;
        WidthLimit = float.PositiveInfinity;
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh(bool pivotMoved = true)
    {
        var parent = ParentRect;
        var span = parent.Size * (anchorMax - anchorMin);
        var point = parent.Min + parent.Size * anchorMin + span * pivot;
        LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;

        var oldSize = size;
        size = span + extraSize;
        if (size == oldSize && !pivotMoved)
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as UiRect)?.Refresh(pivotMoved: false);
        }
    }
}
