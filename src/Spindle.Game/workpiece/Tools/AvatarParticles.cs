/*
 * Plays one burst of chips for each cut that the movement on the same object reports. Start
 * subscribes to that event, and OnCut picks the bark or the wood emitter, which ApplyWoodMat sets
 * up for a wood material.
 */
namespace Spindle.Workpiece;

/// <summary>Sprays chips where a tool meets the blank: bark first, then wood.</summary>
public class AvatarParticles : Component
{
    public required ParticleRenderer woodParticles;
    public required ParticleRenderer barkParticles;

    private AvatarMovement cutter = null!;

    public void ApplyWoodMat(WoodMaterial woodMat)
    {
        woodMat.BarkParticles.ApplyToPS(barkParticles);
        woodMat.WoodParticles.ApplyToPS(woodParticles);
    }

    protected override void Start()
    {
        cutter = Require<AvatarMovement>();
        cutter.EventOnCut += OnCut;
    }

    private void OnCut(List<int> rings, Vector3 point)
    {
        // On the axis there is no wood left to spray.
        if (Maths.Approximately(point.Z, 0))
            return;

        var wood = Wood.Instance;
        foreach (var ring in rings)
        {
            // One ring with a count of exactly 1 makes the whole cut spray bark, and the return
            // then keeps the wood chips out.
            if (wood.meshDef.Loops[ring].Modifications == 1)
            {
                barkParticles.PlayAt(point);
                return;
            }
        }

        if (wood.WoodMaterial.useGradient)
            woodParticles.Emitter.StartColor = wood.WoodMaterial.EvaluateAverageLoopColor(rings);
        woodParticles.PlayAt(point);
    }
}
