namespace Spindle.Content;

/// <summary>
/// Lays the masking sheet over the piece, where the sweep has brought it, so that it never stands off the wood. Between two
/// parts it moves only the paper that changes place: what lies over neither part stays wrapped round the piece all along.
/// </summary>
public sealed class WrappedPaper : Component
{
    private const string KeptPaper = "_KeptPaper";
    private const string Papered = "_Papered";

    public required Transform sweep;
    public required Transform sheet;
    public required MeshRenderer paper;

    private Texture? shownStep;
    private Wood? papered;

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
        var state = GameManager.Instance.State;
        var peeling = state == GameState.STENCIL ? 1 : 0;
        Wood.Instance.Material.SetFloat("_Peeling", peeling);
        LayPaperOnlyOnThePieceInHand(state);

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

    /// <summary>
    /// Paper is on the piece being painted, and stays on for a reveal to peel it. A piece that is done, waits its turn or will
    /// have no reveal is bare, since the paper is only there to be painted round.
    /// </summary>
    private void LayPaperOnlyOnThePieceInHand(GameState state)
    {
        var wood = Wood.Instance;
        if (papered != wood && papered.Exists())
            papered.Material.SetFloat(Papered, 0);

        papered = wood;
        var isPapered = state == GameState.PAINTING || (state == GameState.STENCIL && StencilControl.IsStencilArtAB);
        wood.Material.SetFloat(Papered, isPapered ? 1 : 0);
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
