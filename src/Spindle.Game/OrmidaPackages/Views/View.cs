/*
 * Drives a FadeGroup through a PanelFade: Show and Hide begin a fade through Transition, and
 * Update advances it each frame until it reports its end. Wake calls Init, which hides the group
 * without a fade. A subclass that overrides Init or Update has to call the base method, or the
 * view isn't hidden at the start or its fades stand still.
 */
using System.Runtime.CompilerServices;

namespace OrmidaPackages.Tech;

/// <summary>A screen, one of its kind, that fades in and out.</summary>
public abstract class View<T> : SingletonMB<T> where T : View<T>
{
    public required FadeGroup m_Group;
    public float m_FadeInDuration = PanelFade.DefaultDuration;
    public float m_FadeOutDuration = PanelFade.DefaultDuration;

    private PanelFade fade;

    public delegate void StateEvent();

    public event StateEvent? OnHide;

    public event StateEvent? OnShow;

    public event StateEvent? OnTransitionFinished;

    public bool m_Visible => fade.IsVisible;

    public virtual void Init() => fade.Snap(m_Group, visible: false);

    /// <summary>Fades in from transparent, even when already visible.</summary>
    public virtual void Show([CallerFilePath] string callerFilePath = "")
    {
        Transition(visible: true);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        // A view that is already hidden begins no new fade, but OnHide is raised all the same.
        if (m_Visible)
        {
            Transition(visible: false);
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
