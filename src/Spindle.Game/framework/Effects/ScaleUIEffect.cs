namespace Spindle.Framework;

/// <summary>A pulse that draws the eye: grows and shrinks back, once or over and over.</summary>
public sealed class ScaleUIEffect : Component
{
    public required float m_Duration;
    public required float m_ScaleFactor;
    public float m_Delay;
    public bool m_IsLooping;
    public bool m_StartLaunch;
    public UiButton? m_Button;

    private Tween? m_ScaleSequence;

    public void LaunchSequence()
    {
        var pulse = m_ScaleSequence = Transform.TweenScale(Vector3.One * m_ScaleFactor, m_Duration);
        pulse.Delayed(m_Delay).Looping(2, LoopKind.BackAndForth).OnComplete(() =>
        {
            if (m_IsLooping && m_ScaleSequence == pulse)
                LaunchSequence();
        });
    }

    /// <summary>Lets the pulse that is under way finish, so that the object ends at its own size.</summary>
    public void StopSequence() => m_ScaleSequence = null;

    protected override void Start()
    {
        if (m_StartLaunch)
            LaunchSequence();
    }
}
