namespace Spindle.Flow;

/// <summary>Throws the shards of a ring that breaks.</summary>
public sealed class ObstacleDestroyParticlesManager : Singleton<ObstacleDestroyParticlesManager>
{
    public required ParticleEmitter particles;
    public Vector2Int count = new(12, 22);

    public void Play(Vector3 position) => particles.Emit(count.RandomIn(), position);
}
