using Spindle.Channel;

namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>The video, interstitial or page that covers the game, if any.</summary>
    public static ChannelCard? OpenCard => Scene.Find<ChannelCard>();

    /// <summary>Sits out the video that was just asked for.</summary>
    public Player WatchVideo()
    {
        ChannelCard video = WaitForVideo();
        run.WaitUntil(() => !video.Exists());
        return this;
    }

    /// <summary>Closes the video that was just asked for, and so gives up its reward.</summary>
    public Player CancelVideo() => Tap(WaitForVideo().CloseButton.Rect());

    /// <summary>Waits until no ad covers the game.</summary>
    public Player WaitOutAds()
    {
        run.WaitUntil(() => OpenCard is null);
        return this;
    }

    /// <summary>Opens the settings, flips the switch "Music" or "Haptics", and closes them again.</summary>
    public Player FlipSetting(string name) => Tap("Settings").Tap($"SettingsPopup/{name}").Tap("SettingsPopup/Close").Wait(0.3f);

    private ChannelCard WaitForVideo()
    {
        run.WaitUntil(() => OpenCard is { IsVideo: true });
        return OpenCard!;
    }
}
