/*
 * Keeps three pictures of the current order in step and lets game events decide when each is
 * visible. SetAllShapes fills them together from picturesOf at the start, on a replay and on a
 * change of shape. The guide is hidden until play begins and again from smoothing on, while
 * painting hides the minimap. The result picture appears when the final animation ends, or at once
 * when the final is forced, and goes at the next level.
 */
namespace Spindle.Workpiece;

/// <summary>Shows the ordered picture three times: in the minimap, as the guide over the blank, and beside the result.</summary>
public sealed class HelperSprites : Singleton<HelperSprites>
{
    public required SceneObject minimap;
    public required UiImage minimapShape;
    public required SpriteRenderer shape;
    public required UiImage finalShape;

    /// <summary>The dashed guide.</summary>
    public Material? MaterialOutline;

    /// <summary>The scored picture is jagged on purpose; this finds the smooth ones to show for it.</summary>
    public required Func<Sprite, (Sprite Minimap, Sprite Guide, Sprite Final)> picturesOf;

    private int shapesChangeIndex;

    public void SetAllShapes() => SetAllShapes(GameManager.Instance.CurrentSprite);

    protected override void Wake()
    {
        base.Wake();
        if (ABTestManager.Instance.DashedOutline && MaterialOutline is not null)
            shape.Material = MaterialOutline;

        GameManager.EventOnStartGame += ShowMinimap;
        GameManager.EventOnSmooting += () => shape.Object.Active = false;
        GameManager.EventOnPainting += () => minimap.Active = false;
        GameManager.EventOnFinalForced += OnFinalForced;
        GameManager.EventOnNextLevel += () => finalShape.Object.Active = false;
        WoodAnimations.EventOnFinalAnimationEnd += OnFinalAnimationEnd;
    }

    protected override void Start()
    {
        SetAllShapes();
        minimapShape.Transform.Parent!.Object.Active = false;
        shape.Object.Active = false;
        GameManager.EventOnReplayingLevel += SetAllShapes;
        GameManager.EventOnSpecificShape += SetAllShapes;
        OrderFormPanel.StartPlay += ShowGuide;
    }

    protected override void Update()
    {
        if (!Keys.DeveloperPressed(Key.A))
            return;

        var shapes = GameManager.Instance.shapes;
        // Steps before showing, so with three shapes the presses give 1, 2, 0. CurrentSprite is
        // left alone, so the next SetAllShapes() without an argument brings the ordered picture
        // back.
        shapesChangeIndex = (shapesChangeIndex + 1) % shapes.Length;
        SetAllShapes(shapes[shapesChangeIndex]);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OrderFormPanel.StartPlay -= ShowGuide;
    }

    private void SetAllShapes(Sprite picture) => (minimapShape.Sprite, shape.Sprite, finalShape.Sprite) = picturesOf(picture);

    private void ShowGuide() => shape.Object.Active = true;

    private void ShowMinimap()
    {
        if (!ABTestManager.Instance.RemoveTopShape)
            minimap.Active = true;
    }

    private void OnFinalForced()
    {
        ShowFinalShape();
        shape.Object.Active = false;
        minimap.Active = false;
    }

    private void OnFinalAnimationEnd()
    {
        // A forced final has already shown the picture through OnFinalForced, so the end of the
        // animation has nothing to add.
        if (!GameManager.Instance.WasFinalForced)
            ShowFinalShape();
    }

    private void ShowFinalShape()
    {
        // On a boss level the result picture stays hidden, whichever of the two paths leads here.
        if (!BossLevelManager.Instance.IsBossLevel)
            finalShape.Object.Active = true;
    }
}
