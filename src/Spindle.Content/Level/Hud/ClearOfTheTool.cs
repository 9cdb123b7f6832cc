namespace Spindle.Content;

/// <summary>
/// Slides a panel off its side of the screen while the tool in hand is under it, and back once the tool has gone. Until it is
/// back in its place, presses pass through it to the tool.
/// </summary>
public sealed class ClearOfTheTool : UiElement
{
    private const float SlideSeconds = 0.2f;

    /// <summary>Room kept between the tool and the panel, in pixels.</summary>
    private const float Margin = 8;

    /// <summary>How much further the tool must go before the panel comes back, so that it does not flap at the edge.</summary>
    private const float ReturnMargin = 24;

    /// <summary>The way it goes: −1 to the left, 1 to the right.</summary>
    public required float Side { get; init; }

    private readonly List<MeshRenderer> parts = [];
    private SceneObject? measured;
    private float away, shift;
    private bool isMakingWay;

    public override bool LetsPointerThrough => away > 0;

    protected override void AfterUpdate()
    {
        var rect = Rect();
        var screen = rect.ScreenRect;
        if (rect.Width <= 0)
            return;

        // The shift is added to the panel's place, not set over it, so that a shake or a tween of its own still shows.
        var atRest = screen with { X = screen.X - shift * screen.Width / rect.Width };
        var room = isMakingWay ? ReturnMargin : Margin;
        isMakingWay = ToolOnScreen() is { } tool && tool.Overlaps(new Insets(-room).Inside(atRest));
        away = Maths.Saturate(away + (isMakingWay ? 1 : -1) * Time.UnscaledDelta / SlideSeconds);

        // Past the edge by more than the panel's soft shadow reaches.
        var next = Side * (rect.Width + 3 * Edge) * Maths.SmoothStep(0, 1, away);
        rect.AnchoredPosition += new Vector2(next - shift, 0);
        shift = next;
    }

    /// <summary>
    /// What is being worked with: the chisel or sponge at the lathe, the brush while it sprays; null while none is. A brush moves
    /// only while it sprays, so once it is let go it leaves the panels free, or the player could not reach them.
    /// </summary>
    private static SceneObject? ToolInHand() => GameManager.Instance.State switch
    {
        GameState.TURNING or GameState.SMOOTHING => AvatarManagersControl.Instance.activeManager?.Avatar is { IsActiveAndEnabled: true } tool
            ? tool.Object
            : null,
        GameState.PAINTING => PaintingManager.Instance.Painter is { IsActiveAndEnabled: true } painter && DragReader.Instance.IsHeld
            ? painter.Object
            : null,
        _ => null,
    };

    /// <summary>Where the tool in hand shows, or null while none is.</summary>
    private Rect? ToolOnScreen()
    {
        if (Meta.ToolPanel.Instance?.IsOpen == true || Camera.Main is not { } camera || ToolInHand() is not { } tool)
            return null;

        if (tool != measured)
        {
            measured = tool;
            parts.Clear();
            parts.AddRange(tool.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }

        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var part in parts)
        {
            if (!part.IsActiveAndEnabled || part.Mesh is not { } mesh)
                continue;

            // The corners of the part's own box, turned with it, hug a leaning tool more closely than a box round it in the world.
            var box = mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var onScreen = camera.WorldToScreen(part.Transform.PointToWorld(point)).XY();
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }

        return min.X <= max.X ? Engine.Rect.FromCorners(min, max) : null;
    }
}
