namespace Spindle.Content;

/// <summary>Something drawn on the piece's own surface, as paper or film wrapped round it is.</summary>
public static class PieceCover
{
    /// <summary>Gives the cover the piece's shape and pose for this frame; its parent must be unscaled.</summary>
    public static void LayOn(MeshRenderer cover)
    {
        var piece = Wood.Instance.mRenderer;
        cover.Transform.Position = piece.Transform.Position;
        cover.Transform.Rotation = piece.Transform.Rotation;
        cover.Transform.LocalScale = piece.Transform.WorldScale;
        (cover.Mesh, cover.StandIn, cover.MorphWeight) = (piece.Mesh, piece.StandIn, piece.MorphWeight);
    }
}
