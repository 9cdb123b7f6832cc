namespace Spindle.Content;

/// <summary>Springs its widget up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.75f, Seconds = 0.28f;

    protected override void OnEnabled()
    {
        Tween.KillAll(this);
        Transform.LocalScale = new Vector3(StartScale);
        Tween.To(StartScale, 1f, Seconds, scale => Transform.LocalScale = new Vector3(scale), this).Eased(Easing.OutBack).Unscaled();
    }
}
