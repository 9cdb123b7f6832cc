namespace Spindle.Workpiece;

/// <summary>The look of one sort of chips.</summary>
public readonly record struct WoodParticles(Material material, Gradient color)
{
    public void ApplyToPS(ParticleRenderer particleRenderer)
    {
        particleRenderer.Emitter.StartColors = color;
        particleRenderer.Emitter.Material = material;
    }
}
