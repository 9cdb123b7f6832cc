namespace Spindle.Bot;

/// <summary>What a player sees before touching anything.</summary>
internal static class OpeningLeg
{
    public static TourStop[] Stops =>
    [
        new("boot", game => game.Step(60)) { BeginsAtLaunch = true },
        new("start-menu", game => game.Wait(3)),
    ];
}
