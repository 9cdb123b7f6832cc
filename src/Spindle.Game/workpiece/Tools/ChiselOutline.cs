/*
 * Turns reports of cutting depth into an outline colour and an event for listeners. OnOverlap
 * sorts each report: outside the margin, too deep, or within the margin, where a timer must run
 * out before EnterPerfect sets the perfect state. LeavePerfect clears that state, and both end in
 * Recolour, which fades the colour and raises EventOnPerfectCarve.
 */
namespace Spindle.Workpiece;

/// <summary>Colours a chisel's outline by how close to the target it runs.</summary>
public sealed class ChiselOutline : Component
{
    private const float RecolourSeconds = 0.2f;

    public required MeshRenderer m_Renderer;
    public required Color m_BaseColor;
    public required Color m_OverlapColor;
    public required Color m_OvercutColor;
    public required float m_OverlapMargin;

    /// <summary>Seconds that the chisel must stay within the margin to count as perfect.</summary>
    public required float m_OverlapTime;
    public float m_OverlapTimer;

    private AvatarMovement m_AvatarMovement = null!;
    private Tween? m_LerpColorTween;
    private Tween? m_OverlapTimerTween;
    private bool m_IsOnPerfect;

    /// <summary>The head's position, whether the cut is perfect, and whether it is too deep.</summary>
    public event Action<Vector3, bool, bool>? EventOnPerfectCarve;

    public void OnOverlap(float depth, bool overcut)
    {
        // The margin is tested first, so a depth above it gives the base colour even when overcut
        // is true.
        if (depth > m_OverlapMargin)
            LeavePerfect(m_BaseColor, overcut: false);
        else if (overcut)
            LeavePerfect(m_OvercutColor, overcut: true);
        else if (!m_IsOnPerfect && m_OverlapTimerTween is not { IsActive: true })
            m_OverlapTimerTween = Tween.After(m_OverlapTime, EnterPerfect, this);
    }

    protected override void Wake()
    {
        m_AvatarMovement = Require<AvatarMovement>();
        m_AvatarMovement.EventOnOverlap += OnOverlap;
    }

    protected override void Start() => m_Renderer.Material.Color = m_BaseColor;

    protected override void OnDestroyed()
    {
        EventOnPerfectCarve = null;
        m_AvatarMovement.EventOnOverlap -= OnOverlap;
    }

    private void EnterPerfect()
    {
        m_IsOnPerfect = true;
        Recolour(m_OverlapColor, overcut: false);
    }

    private void LeavePerfect(Color color, bool overcut)
    {
        // A timer left running would call EnterPerfect after the chisel had left the margin.
        m_OverlapTimerTween?.Kill();
        m_IsOnPerfect = false;
        Recolour(color, overcut);
    }

    private void Recolour(Color color, bool overcut)
    {
        var material = m_Renderer.Material;
        // Two live fades would both write the same material's colour.
        m_LerpColorTween?.Kill();
        // Listeners hear at the start of the fade, not its end, and m_IsOnPerfect is read only
        // then, so callers set it before they call.
        m_LerpColorTween = Tween.To(material.Color, color, RecolourSeconds, value => material.Color = value, this)
            .OnStart(() => EventOnPerfectCarve?.Invoke(m_AvatarMovement.HeadPosition, m_IsOnPerfect, overcut));
    }
}
