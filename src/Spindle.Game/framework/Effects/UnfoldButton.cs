namespace Spindle.Framework;

/// <summary>Flips an arrow to show whether its list is open.</summary>
public sealed class UnfoldButton : Component
{
    public required Transform m_Icon;

    public void UpdateButton(bool scrolled) => m_Icon.EulerAngles = m_Icon.EulerAngles.WithZ(scrolled ? 180 : 0);
}
