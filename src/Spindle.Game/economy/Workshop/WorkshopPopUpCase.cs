namespace Spindle.Economy;

/// <summary>One level's case in the <see cref="WorkshopPopUp"/>.</summary>
public class WorkshopPopUpCase : Component
{
    private const float GrowTime = 0.1f;

    /// <summary>The haptics listen for it, but the cases open in silence.</summary>
    public static Action? EventOnCaseShow;

    public float Width => this.Rect().Width;

    public virtual void Open(float delay)
    {
        Object.Active = true;
        Tween.KillAll(Transform);
        Transform.TweenScaleY(1, GrowTime).Delayed(delay).OnComplete(OnScaleComplete);
    }

    public virtual void ResetCase() => Transform.LocalScale = Transform.LocalScale.WithY(0);

    protected virtual void OnScaleComplete()
    {
    }

    protected override void OnDestroyed() => EventOnCaseShow = null;
}
