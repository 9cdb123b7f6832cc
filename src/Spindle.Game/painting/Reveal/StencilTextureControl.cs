namespace Spindle.Painting;

/// <summary>The plain reveal: it reports its progress, and the wood and the masking sheet follow.</summary>
public sealed class StencilTextureControl : StencilControl
{
    public static event Action<float>? EventOnStencilUpdate;

    public static event Action? EventOnStencilPress;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventOnStencilPress = null;
        EventOnStencilUpdate = null;
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        EventOnStencilPress?.Invoke();
    }

    protected override void UpdateStencil()
    {
        var progress = angle / FullTurn;
        EventOnStencilUpdate?.Invoke(progress);
        if (progress >= 1)
            OnStencilEnd();
    }
}
