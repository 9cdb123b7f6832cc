namespace Spindle.Economy;

/// <summary>The label of one payment for cutting, which pops up and flies to the money counter.</summary>
public sealed class CutterMoneyText : Component
{
    private const float GrowTime = 0.5f;
    private const float FlightTime = 0.7f;
    private const float ShrinkTime = 0.3f;

    /// <summary>
    /// How far past the counter, in design units, the flight swings out at the height where it begins: so it comes up to
    /// the counter in the upper right from beside the order card, not across it.
    /// </summary>
    private const float Swing = 200;

    public required UiText m_Text;
    public required TextStyle m_BaseMaterial;
    public required TextStyle m_PerfectMaterial;

    private Tween? m_MoveSequence;

    public void Init(Vector3 position, int value, bool perfect, Transform parent)
    {
        Transform.SetParent(parent);
        Transform.Position = position;
        m_Text.Text = $"${value}";
        m_Text.Style = perfect ? m_PerfectMaterial : m_BaseMaterial;
    }

    public void LaunchMoveBehaviour(Vector3 target, Action onComplete)
    {
        m_MoveSequence?.Kill();
        Transform.LocalScale = Vector3.Zero;
        var start = Transform.Position;
        var bend = new Vector3(target.X + Swing * UiCanvas.Scale, start.Y, start.Z);
        m_MoveSequence = Tween.Sequence(this)
            .Append(Transform.TweenScale(1, GrowTime))
            .Append(Tween.To(0, 1, FlightTime, along => Transform.Position =
                Vector3.Lerp(Vector3.Lerp(start, bend, along), Vector3.Lerp(bend, target, along), along), this))
            .Append(Transform.TweenScale(0, ShrinkTime))
            .OnComplete(onComplete);
    }
}
