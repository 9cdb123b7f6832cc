/*
 * Reaches the settings, the video and advertisement screens, and those that depend on a store
 * channel. A stop names a Channel or Ads mode only where its screen depends on one; elsewhere
 * Visit fills in what the caller wanted. The launch stop counts frames from the very start, while
 * the others begin at the start menu.
 */
using Spindle.Channel;

namespace Spindle.Bot;

/// <summary>The settings, and all that the store channel adds to the game.</summary>
internal static class ServicesLeg
{
    public static TourStop[] Stops =>
    [
        new("boot-huawei", game => game.Step(60)) { BeginsAtLaunch = true, Setup = new() { Channel = "huawei" } },
        new("more-games", game => game.Wait(3)) { Setup = new() { Channel = "oppo" } },
        new("settings", game => game.Player.Tap("Settings").Wait(1)),
        new("feedback", game => game.Player.Tap("Settings").Tap("Feedback").Wait(1)) { Setup = new() { Channel = "vivo" } },
        new("video", game => game.Player.Wait(1.5f).OpenOrder().Wait(1).Tap("Swap For Video").Wait(1.2f)),
        new("toast", game => game.Player.Wait(2).Tap("Upgrade").Wait(0.6f)),
        new("banner", game => game.Wait(9)) { Setup = AllAds },
        new("interstitial", game => game.Player.Wait(9).AcceptOrder().Carve().Continue().Tap("Continue").Wait(0.6f)) { Setup = AllAds },
        new("ads-all", game => game.Player.Wait(9).AcceptOrder().MakePiece().SeeResult().WaitOutAds().Wait(1)) { Setup = AllAds },
        new("privacy", game => game.Player.Tap("Settings").Tap("Privacy").Wait(1)),
    ];

    /// <summary>
    /// Visit lets a stop's Ads win only when it differs from the default mode.
    /// </summary>
    private static TestSetup AllAds => new() { Ads = AdMode.All };
}
