using Spindle.Channel;

namespace Spindle.Bot;

/// <summary>The settings, and all that the store channel adds to the game.</summary>
internal sealed class ServicesLeg : TourLeg
{
    protected override TourStop[] Stops =>
    [
        new("boot-huawei", game => game.Step(60)) { BeginsAtLaunch = true, Setup = new() { Channel = "huawei" } },
        new("more-games", game => game.Wait(3)) { Setup = new() { Channel = "oppo" } },
        new("settings", game => game.Player.Tap("Settings").Wait(1)),
        new("feedback", game => game.Player.Tap("Settings").Tap("Feedback").Wait(1)) { Setup = new() { Channel = "vivo" } },
        new("privacy", game => game.Player.Tap("Settings").Tap("Privacy").Wait(1)),
    ];
}
