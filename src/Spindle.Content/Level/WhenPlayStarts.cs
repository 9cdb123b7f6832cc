namespace Spindle.Content;

/// <summary>Does something once the player has accepted the order.</summary>
public sealed class WhenPlayStarts(Action action) : Component
{
    protected override void Wake() => OrderFormPanel.StartPlay += action;

    protected override void OnDestroyed() => OrderFormPanel.StartPlay -= action;
}
