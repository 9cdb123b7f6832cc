namespace Spindle.Bot;

/// <summary>What a player sees before touching anything.</summary>
internal sealed class OpeningLeg : TourLeg
{
    protected override TourStop[] Stops =>
    [
        new("boot", game => game.Step(60)) { BeginsAtLaunch = true },
        new("start-menu", game => game.Wait(3)),
    ];
}
