namespace Spindle.Framework;

/// <summary>The fade that windows and views share. A panel takes no input while it fades.</summary>
internal struct PanelFade
{
    public const float DefaultDuration = 0.3f;

    private float m_StartTime;
    private float m_Duration;
    private bool m_InTransition;

    public bool IsVisible { get; private set; }

    public void Begin(FadeGroup group, bool visible, float duration)
    {
        (IsVisible, m_StartTime, m_Duration, m_InTransition) = (visible, Time.Now, duration, true);
        group.Interactable = group.BlocksPointer = false;
    }

    /// <summary>Puts the panel wholly in or out. A running fade goes on, towards the new state.</summary>
    public void Snap(FadeGroup group, bool visible)
    {
        IsVisible = group.Interactable = group.BlocksPointer = visible;
        group.Alpha = visible ? 1 : 0;
    }

    /// <returns>Whether the fade ended in this frame.</returns>
    public bool Advance(FadeGroup group)
    {
        if (!m_InTransition)
        {
            return false;
        }

        var progress = (Time.Now - m_StartTime) / m_Duration;
        if (progress < 1)
        {
            group.Alpha = IsVisible ? progress : 1 - progress;
            return false;
        }

        m_InTransition = false;
        Snap(group, IsVisible);
        return true;
    }
}
