namespace Spindle.Channel;

/// <summary>Shows the channel's cards one at a time, across scene loads. The game stands still behind them.</summary>
internal sealed class CardQueue
{
    private readonly Queue<Request> requests = new();
    private ChannelCard? showing;

    public bool IsShowing => showing is not null;

    /// <summary>A request whose key is already showing or waiting shares that card and its answer.</summary>
    public void Show(string key, Template<ChannelCard> card, Action<bool>? onEnded = null)
    {
        if (!requests.Any(request => request.Key == key))
        {
            requests.Enqueue(new Request(key, card, onEnded));
            ShowNext();
        }
    }

    public void Dismiss() => showing?.Dismiss();

    private void ShowNext()
    {
        if (showing is null && requests.TryPeek(out var request))
        {
            showing = Scene.Spawn(request.Card);
            showing.Object.KeepAcrossScenes();
            showing.Ended += OnEnded;
        }

        Time.IsSuspended = IsShowing;
    }

    private void OnEnded(bool ranOut)
    {
        showing = null;
        requests.Dequeue().OnEnded?.Invoke(ranOut);
        ShowNext();
    }

    private sealed record Request(string Key, Template<ChannelCard> Card, Action<bool>? OnEnded);
}
