/*
 * Swaps the guide's material on waking and replaces its Y scale, 0.925 by default, leaving X and Z
 * as they were.
 */
namespace Spindle.Workpiece;

/// <summary>Restyles the guide.</summary>
public sealed class OutlineOfPatternController : Component
{
    public required Material outlineMat;
    public float scale = 0.925f;

    protected override void Wake()
    {
        var picture = HelperSprites.Instance.shape;
        picture.Material = outlineMat;
        picture.Transform.LocalScale = picture.Transform.LocalScale.WithY(scale);
    }
}
