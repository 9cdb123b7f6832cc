namespace Spindle.Framework;

/// <summary>Whites the whole screen out for a moment.</summary>
public sealed class WhiteFlash : Singleton<WhiteFlash>
{
    private const float RiseSeconds = 0.125f;

    /// <summary>A white picture over the whole screen, clear at rest.</summary>
    public required UiGraphic m_SpriteRenderer;

    public void Flash(float duration)
    {
        Tween.KillAll(m_SpriteRenderer);
        m_SpriteRenderer.TweenAlpha(1, RiseSeconds).OnComplete(() => m_SpriteRenderer.TweenAlpha(0, duration));
    }
}
