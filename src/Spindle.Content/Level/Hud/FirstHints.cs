/*
 * Build makes one hidden text for each phase, a second one for painting, and a single hand that
 * they share. Game events drive the rest: the start of a phase clears the old hint and shows the
 * new one after a delay, and a verdict, the stencil or a forced finish clears it. During painting,
 * AfterUpdate swaps the two texts as the player changes tools.
 */
namespace Spindle.Content;

/// <summary>Tells a new player what each phase wants, and shows the gesture until they have made it.</summary>
public sealed class FirstHints : Component
{
    private const float WidthBesideBrushes = 740;

    private readonly Dictionary<GameState, UiRect> hints = [];
    private UiRect hand = null!;
    private UiRect brushHint = null!;
    private UiRect? shown;

    public static void Build(ScreenLayers layers)
    {
        // Past the first level nothing is built, so no handlers are attached either.
        if (GameManager.SavedLevel > 0)
            return;

        var hand = Box(0, 0, Picture(Icons.Hand, 170).Swaying(250, 0, period: 2.4f)).Centered(Anchor.Center, 20, -250).Hidden();
        var guide = Group("Hints", hand).Under(layers.Hud).Add(new FirstHints { hand = hand });
        // OnPhaseBegun looks its hint up by state, so a phase that raises it needs an entry here
        // or the lookup throws.
        guide.Add(GameState.TURNING, Icons.Chisel, "UI_HINT_TURN_ID");
        guide.Add(GameState.SMOOTHING, Icons.Sparkle, "UI_HINT_SMOOTH_ID");
        guide.Add(GameState.PAINTING, Icons.Spray, "UI_HINT_PAINT_ID", WidthBesideBrushes);
        guide.brushHint = guide.Hint(Icons.Brush, "UI_HINT_BRUSH_ID", WidthBesideBrushes);
    }

    protected override void Wake()
    {
        OrderFormPanel.StartPlay += OnPhaseBegun;
        GameManager.EventOnSmooting += OnPhaseBegun;
        GameManager.EventOnPainting += OnPhaseBegun;
        GameManager.EventOnStencil += Clear;
        GameManager.EventOnFinalForced += Clear;
        PerfectPanel.IsPerfectPanelShow += OnVerdict;
        // Making the gesture hides only the hand; the text stays until Clear.
        Painter.EventOnPaint += () => hand.Object.Active = false;
        DragReader.EventOnDragCamSpace += _ => hand.Object.Active = false;
    }

    protected override void OnDestroyed()
    {
        OrderFormPanel.StartPlay -= OnPhaseBegun;
        PerfectPanel.IsPerfectPanelShow -= OnVerdict;
    }

    // While painting, the hint follows the tool in hand: a spray is held still, a brush or a marker is drawn along.
    protected override void AfterUpdate()
    {
        // Also covers the wait before the painting hint appears, when shown is null or still the
        // hidden hint of an earlier phase.
        if (shown is not { Object.Active: true } || GameManager.Instance.State != GameState.PAINTING)
            return;

        var painter = PaintingManager.Instance.Painter;
        var drawnAlong = painter.BrushDatas.m_BrushModels[painter.BrushSelected]._BrushMovementDatas is BrushMovementDataBrush;
        var wanted = drawnAlong ? brushHint : hints[GameState.PAINTING];
        if (wanted == shown)
            return;

        shown.Object.Active = false;
        (shown = wanted).Object.Active = true;
    }

    private void Add(GameState phase, Sprite icon, string text, float width = 960) => hints[phase] = Hint(icon, text, width);

    private UiRect Hint(Sprite icon, string text, float width) =>
        Plate(Palette.Glass, width, 92, 46, Row(18, Picture(icon, 56), Caption(text, 42)).Filling(new Insets(30, 0)))
            .Named(text).Centered(Anchor.Top, 0, -530).PoppingIn().Hidden().Under(this).Rect();

    private void OnVerdict(bool isShown) => Clear();

    private void OnPhaseBegun()
    {
        // Drops a hint still waiting from the phase before, so that two quick phases do not both
        // show theirs.
        Clear();

        // The hint takes the place of the praise for the phase before.
        Tween.After(Praise.Seconds, () =>
        {
            // The state is read when the delay ends, not when the event came. Painting starts with
            // the spray text, which AfterUpdate replaces if the tool is drawn along.
            shown = hints[GameManager.Instance.State];
            shown.Object.Active = hand.Object.Active = true;
        }, this);
    }

    private void Clear()
    {
        // The delayed call was made with this as its owner, so it is cancelled here; otherwise a
        // hint could appear over the verdict.
        Tween.KillAll(this);
        shown?.Object.Active = false;
        hand.Object.Active = false;
    }
}
