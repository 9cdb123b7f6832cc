namespace Spindle.Content;

/// <summary>Lays the masking sheet over the piece, where the sweep has brought it, so that it never stands off the wood.</summary>
public sealed class WrappedPaper : Component
{
    public required Transform sweep;
    public required Transform sheet;
    public required MeshRenderer paper;

    protected override void AfterUpdate()
    {
        paper.Enabled = sheet.Object.ActiveInScene;
        if (!paper.Enabled)
            return;

        var piece = Wood.Instance.mRenderer;
        Transform.Position = piece.Transform.Position;
        Transform.Rotation = piece.Transform.Rotation;
        Transform.LocalScale = piece.Transform.WorldScale;
        (paper.Mesh, paper.StandIn, paper.MorphWeight) = (piece.Mesh, piece.StandIn, piece.MorphWeight);

        // The sweep moves one length of the piece for each unit along the lathe; the sheet's side says which way it winds.
        var material = paper.Material;
        material.SetFloat("_Shift", sweep.Position.X);
        material.SetFloat("_Loose", sweep.LocalScale.X);
        material.SetFloat("_Direction", sheet.LocalPosition.X > 0 ? 1 : 0);
        material.SetFloat("_Peeling", GameManager.Instance.State == GameState.STENCIL ? 1 : 0);
    }
}
