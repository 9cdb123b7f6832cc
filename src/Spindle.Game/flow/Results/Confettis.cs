namespace Spindle.Flow;

/// <summary>Throws confetti when the pay of a won level has been counted.</summary>
public sealed class Confettis : Component
{
    public required ParticleEmitter m_ParticleSystem;

    protected override void Wake() => FinalMenu.OnWin += Play;

    protected override void OnDestroyed() => FinalMenu.OnWin -= Play;

    private void Play() => m_ParticleSystem.Play();
}
