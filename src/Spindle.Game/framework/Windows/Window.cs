/*
 * Shows and hides a panel through a PanelFade, which holds the state. Show and Hide start a fade
 * that Update carries on each frame until it ends, while the instant forms set the end state
 * directly. The static events don't say which window raised them.
 */
namespace Spindle.Framework;

/// <summary>A panel that fades in and out. Its events are shared by all windows.</summary>
public class Window : Component
{
    public required FadeGroup m_Group;
    public float m_FadeInDuration = PanelFade.DefaultDuration;
    public float m_FadeOutDuration = PanelFade.DefaultDuration;

    /// <summary>
    /// A struct that changes itself: were the field readonly, Begin and Advance would work on a
    /// copy and no fade would run.
    /// </summary>
    private PanelFade fade;

    public delegate void StateEvent();

    public static event StateEvent? OnHide;

    public static event StateEvent? OnShow;

    public static event StateEvent? OnTransitionFinished;

    /// <summary>
    /// Turns to the new state as a fade begins, not when it ends.
    /// </summary>
    public bool m_Visible => fade.IsVisible;

    public virtual void Init() => fade.Snap(m_Group, visible: false);

    /// <summary>Fades in from transparent, even when already visible.</summary>
    public virtual void Show()
    {
        Transition(visible: true);
        OnShow?.Invoke();
    }

    public virtual void ShowInstant()
    {
        fade.Snap(m_Group, visible: true);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (m_Visible)
        {
            Transition(visible: false);
        }

        // Raised even if the window was hidden already.
        OnHide?.Invoke();
    }

    public virtual void HideInstant()
    {
        if (m_Visible)
        {
            fade.Snap(m_Group, visible: false);
        }

        OnHide?.Invoke();
    }

    public void Transition(bool visible) => fade.Begin(m_Group, visible, visible ? m_FadeInDuration : m_FadeOutDuration);

    protected override void Wake() => Init();

    protected override void Update()
    {
        if (fade.Advance(m_Group))
        {
            OnTransitionFinished?.Invoke();
        }
    }
}
