namespace Spindle.Content;

/// <summary>
/// Holds its widgets back until the camera has reached the lathe. The continue button lies under the order's accept button,
/// and a second click there must not end the turning before it has begun.
/// </summary>
public sealed class AfterTheOrder : Component
{
    private const float FadeTime = 0.2f;

    private FadeGroup group = null!;

    protected override void Wake()
    {
        group = Object.Add(new FadeGroup { Alpha = 0, BlocksPointer = false });
        OrderFormPanel.StartPlay += FadeIn;
    }

    protected override void OnDestroyed() => OrderFormPanel.StartPlay -= FadeIn;

    private void FadeIn() => group.TweenAlpha(1, FadeTime).Delayed(Cameras.BlendTime).OnStart(() => group.BlocksPointer = true);
}
