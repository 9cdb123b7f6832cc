namespace Spindle.Workpiece;

/// <summary>A spray of chips that follows the point of contact.</summary>
public readonly record struct ParticleRenderer(ParticleEmitter Emitter)
{
    public void PlayAt(Vector3 point)
    {
        Emitter.Transform.Position = point;
        Emitter.Play();
    }
}
