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

    /// <summary>The corners of a box, numbered by their bits x, y and z, four to each face, in order round it.</summary>
    private static readonly int[] BoxFaces = [0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 5, 4, 2, 3, 7, 6, 0, 1, 3, 2, 4, 5, 7, 6];

    private readonly List<MeshRenderer> parts = [];
    private readonly Vector2[] corners = new Vector2[8];
    private SceneObject? measured;
    private float away, shift;
    private bool isMakingWay;

    public override bool LetsPointerThrough => away > 0;

    /// <summary>Whether the tool in hand was under the panel at the last look.</summary>
    public bool IsMakingWay => isMakingWay;

    protected override void AfterUpdate()
    {
        var rect = Rect();
        var screen = rect.ScreenRect;
        if (rect.Width <= 0)
            return;

        // The shift is added to the panel's place, not set over it, so that a shake or a tween of its own still shows.
        var atRest = screen with { X = screen.X - shift * screen.Width / rect.Width };
        var room = isMakingWay ? ReturnMargin : Margin;
        isMakingWay = ToolShowsWithin(new Insets(-room).Inside(atRest));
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
    private static SceneObject? ToolInHand() =>
        GameManager.Instance.State != GameState.PAINTING || DragReader.Instance.IsHeld ? ToolAtTheLathe() : null;

    /// <summary>The chisel, sponge or brush that the phase puts in the player's hand, wherever it is; null when there is none.</summary>
    public static SceneObject? ToolAtTheLathe() => GameManager.Instance.State switch
    {
        GameState.TURNING or GameState.SMOOTHING => AvatarManagersControl.Instance.activeManager?.Avatar is { IsActiveAndEnabled: true } tool
            ? tool.Object
            : null,
        GameState.PAINTING => PaintingManager.Instance.Painter is { IsActiveAndEnabled: true } painter ? painter.Object : null,
        _ => null,
    };

    /// <summary>Whether any part of the tool in hand shows within the area: whether a face of a part's own box does.</summary>
    private bool ToolShowsWithin(Rect area)
    {
        if (Meta.ToolPanel.Instance?.IsOpen == true || Camera.Main is not { } camera || ToolInHand() is not { } tool)
            return false;

        if (tool != measured)
        {
            measured = tool;
            parts.Clear();
            parts.AddRange(tool.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }

        // A part's own box, turned with it, hugs a leaning tool more closely than any box on the screen would.
        foreach (var part in parts)
        {
            if (!part.IsActiveAndEnabled || part.Mesh is not { } mesh)
                continue;

            var box = mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
                corners[corner] = camera.WorldToScreen(part.Transform.PointToWorld(box.Corner(corner))).XY();

            for (var face = 0; face < BoxFaces.Length; face += 4)
            {
                if (Overlaps(area, BoxFaces.AsSpan(face, 4)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether a convex quad of <see cref="corners"/> meets the area: no side of either keeps the two apart.</summary>
    private bool Overlaps(Rect area, ReadOnlySpan<int> quad)
    {
        Span<Vector2> axes = [Vector2.UnitX, Vector2.UnitY, default, default, default, default];
        for (var i = 0; i < 4; i++)
        {
            var side = corners[quad[(i + 1) % 4]] - corners[quad[i]];
            axes[2 + i] = new Vector2(-side.Y, side.X);
        }

        foreach (var axis in axes)
        {
            var (quadLow, quadHigh) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var index in quad)
                (quadLow, quadHigh) = (MathF.Min(quadLow, Vector2.Dot(axis, corners[index])), MathF.Max(quadHigh, Vector2.Dot(axis, corners[index])));

            var (areaLow, areaHigh) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var point in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
                (areaLow, areaHigh) = (MathF.Min(areaLow, Vector2.Dot(axis, point)), MathF.Max(areaHigh, Vector2.Dot(axis, point)));

            if (quadHigh < areaLow || areaHigh < quadLow)
                return false;
        }

        return true;
    }
}
