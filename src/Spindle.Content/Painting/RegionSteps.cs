/*
 * Keeps the region panel in step with the paper. A wrap that settles during painting opens the
 * panel, recolours the pips and offers the next region. A press on the button locks it until
 * another wrap settles, and the end of painting hides the panel.
 */
namespace Spindle.Content;

/// <summary>Shows which region is being painted, and offers the next one only while the paper is at rest and there is one.</summary>
public sealed class RegionSteps : Component
{
    private static readonly Color PipToCome = Color.White.WithAlpha(0.4f);

    public required SceneObject Panel { get; init; }

    public required UiButton NextButton { get; init; }

    public required IReadOnlyList<UiImage> Pips { get; init; }

    public bool IsPaperAtRest { get; private set; }

    protected override void Wake()
    {
        WoodVisual.OnTresholdStepReached += OnPaperSettled;
        StencilTextureManager.EventOnNextStepClicked += () => IsPaperAtRest = NextButton.Interactable = false;
        GameManager.EventOnPaintingEnd += () => Panel.Active = false;
    }

    protected override void OnDestroyed() => WoodVisual.OnTresholdStepReached -= OnPaperSettled;

    private void OnPaperSettled(bool isWrapped)
    {
        if (!isWrapped || GameManager.Instance.State != GameState.PAINTING)
            return;

        var steps = StencilTextureManager.Instance;
        IsPaperAtRest = Panel.Active = true;
        // On the last step the button is hidden as well as locked, while the pips stay.
        NextButton.Interactable = NextButton.Object.Active = !steps.IsOnLastStep;
        // With StepIndex 1 and three pips, the first two turn white and the third stays faint.
        for (var i = 0; i < Pips.Count; i++)
            Pips[i].Color = i <= steps.StepIndex ? Color.White : PipToCome;
    }
}
