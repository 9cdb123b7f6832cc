namespace Spindle.Content;

/// <summary>
/// Lays the masking sheet over the piece, where the sweep has brought it, so that it never stands off the wood. Between two
/// parts it moves only the paper that changes place: what lies over neither part stays wrapped round the piece all along.
/// </summary>
public sealed class WrappedPaper : Component
{
    private const string KeptPaper = "_KeptPaper";

    public required Transform sweep;
    public required Transform sheet;
    public required MeshRenderer paper;

    private Texture? shownStep;

    protected override void Wake()
    {
        StencilTextureManager.EventOnNextStepClicked += KeepWhatTheNextPartCovers;
        StencilTextureManager.OnNextStencilStep += KeepWhatThePartBeforeCovered;
        WoodVisual.OnTresholdStepReached += OnPaperSettled;
        GameManager.EventOnPaintingEnd += () => Keep(null);
    }

    protected override void OnDestroyed()
    {
        StencilTextureManager.OnNextStencilStep -= KeepWhatThePartBeforeCovered;
        WoodVisual.OnTresholdStepReached -= OnPaperSettled;
    }

    protected override void AfterUpdate()
    {
        // The swipe peels the paper off, where painting winds it on and off.
        var peeling = GameManager.Instance.State == GameState.STENCIL ? 1 : 0;
        Wood.Instance.Material.SetFloat("_Peeling", peeling);

        paper.Enabled = sheet.Object.ActiveInScene;
        if (!paper.Enabled)
            return;

        PieceCover.LayOn(paper);

        // The sweep moves one length of the piece for each unit along the lathe; the sheet's side says which way it winds.
        var material = paper.Material;
        material.SetFloat("_Shift", sweep.Position.X);
        material.SetFloat("_Loose", sweep.LocalScale.X);
        material.SetFloat("_Direction", sheet.LocalPosition.X > 0 ? 1 : 0);
        material.SetFloat("_Peeling", peeling);
    }

    private void KeepWhatTheNextPartCovers()
    {
        var steps = StencilTextureManager.Instance;
        Keep(steps.Steps[Math.Min(steps.StepIndex + 1, steps.Steps.Count - 1)].inverseTexture);
    }

    private void KeepWhatThePartBeforeCovered(StencilShaderTextures step)
    {
        Keep(shownStep);
        shownStep = step.inverseStencilTexture;
    }

    private void OnPaperSettled(bool isWrapped)
    {
        if (isWrapped)
            Keep(null);
    }

    private void Keep(Texture? covered)
    {
        paper.Material.SetTexture(KeptPaper, covered);
        Wood.Instance.Material.SetTexture(KeptPaper, covered);
    }
}
