namespace Spindle.Framework;

/// <summary>Tints the particles that are yet to come.</summary>
public static class ParticlesSystemExtensions
{
    public static void SetStartColor(this ParticleEmitter particles, Color color) => particles.StartColor = color;
}
