/*
 * Fills the star's image through Glide, which calls Sparkle only once the fill has reached 1.
 */
namespace Ormida.StarSystem;

/// <summary>One star of the rating, which fills up and then sparkles.</summary>
public sealed class Star : Component
{
    private const float FillSpeed = 2;

    public required UiImage _Content;
    public required Animator _Animation;
    public required ParticleEmitter _ParticlesValidStars;

    /// <summary>
    /// Kept so that ResetStar can stop a running fill, which would otherwise go on raising the
    /// value just set to zero.
    /// </summary>
    private Routine? m_FillCoroutine;

    public void ValidStar() =>
        m_FillCoroutine = Run(Glide.To(1, FillSpeed, () => _Content.Fill, fill => _Content.Fill = fill, Sparkle));

    public void ResetStar()
    {
        m_FillCoroutine?.Stop();
        _Content.Fill = 0;
    }

    private void Sparkle()
    {
        _Animation.Play();
        _ParticlesValidStars.Restart();
    }
}
