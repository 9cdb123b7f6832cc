namespace Spindle.Channel;

/// <summary>A card of the channel that covers the game and takes all input until it runs out or is closed.</summary>
public sealed class ChannelCard : Component
{
    private float elapsed;
    private bool hasEnded;

    /// <summary>Raised once: true when the time ran out, false when the player closed the card.</summary>
    internal event Action<bool>? Ended;

    /// <summary>Raised every frame with the seconds that are left.</summary>
    internal event Action<float>? Ticked;

    public required UiButton CloseButton { get; init; }

    /// <summary>How long the card stays; infinite for one that waits for the player.</summary>
    public required float Seconds { get; init; }

    /// <summary>Whether sitting it out earns a reward.</summary>
    public bool IsVideo { get; init; }

    internal void Dismiss() => End(ranOut: false);

    protected override void Wake() => CloseButton.Clicked += Dismiss;

    protected override void Update()
    {
        elapsed += Time.UnscaledDelta;
        Ticked?.Invoke(Math.Max(Seconds - elapsed, 0));
        if (elapsed >= Seconds)
        {
            End(ranOut: true);
        }
    }

    private void End(bool ranOut)
    {
        if (!hasEnded)
        {
            hasEnded = true;
            Object.Active = false;
            Object.Destroy();
            Ended?.Invoke(ranOut);
        }
    }
}
