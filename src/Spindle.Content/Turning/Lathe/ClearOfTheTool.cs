namespace Spindle.Content;

/// <summary>Slides a panel off its side of the screen while the tool in hand is under it, and back once the tool has gone.</summary>
public sealed class ClearOfTheTool : Component
{
    private const float SlideSeconds = 0.2f;

    /// <summary>Room kept between the tool and the panel, in pixels.</summary>
    private const float Margin = 8;

    /// <summary>The way it goes: −1 to the left, 1 to the right.</summary>
    public required float Side { get; init; }

    private readonly List<MeshRenderer> parts = [];
    private AvatarManagersControl? tools;
    private Avatar? measured;
    private Vector2 rest;
    private float away;

    protected override void Start()
    {
        tools = AvatarManagersControl.Instance;
        rest = Object.Rect().AnchoredPosition;
    }

    protected override void AfterUpdate()
    {
        var rect = Object.Rect();
        var screen = rect.ScreenRect;
        if (rect.Width <= 0)
            return;

        var atRest = screen with { X = screen.X - Shift(rect) * screen.Width / rect.Width };
        var isInTheWay = ToolOnScreen() is { } tool && tool.Overlaps(new Insets(-Margin).Inside(atRest));
        away = Maths.Saturate(away + (isInTheWay ? 1 : -1) * Time.UnscaledDelta / SlideSeconds);
        rect.AnchoredPosition = rest + new Vector2(Shift(rect), 0);
    }

    /// <summary>How far the panel stands from its place, in design units.</summary>
    private float Shift(UiRect rect) => Side * (rect.Width + 2 * Edge) * Maths.SmoothStep(0, 1, away);

    /// <summary>Where the tool being worked with shows, or null while none is.</summary>
    private Rect? ToolOnScreen()
    {
        var phase = GameManager.Instance.State;
        if (phase is not (GameState.TURNING or GameState.SMOOTHING) || tools?.activeManager?.Avatar is not { IsActiveAndEnabled: true } tool
            || Meta.ToolPanel.Instance?.mToolShowPanel.Active == true || Camera.Main is not { } camera)
        {
            return null;
        }

        if (tool != measured)
        {
            measured = tool;
            parts.Clear();
            parts.AddRange(tool.Object.GetAllInChildren<MeshRenderer>());
        }

        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var part in parts)
        {
            if (!part.IsActiveAndEnabled || part.Mesh is not { } mesh)
                continue;

            var box = mesh.Bounds.Transformed(part.Transform.LocalToWorld);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var onScreen = camera.WorldToScreen(point).XY();
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : null;
    }
}
