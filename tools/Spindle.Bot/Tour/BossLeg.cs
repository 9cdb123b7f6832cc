/*
 * Plays a boss order as far as a chosen phase and leaves it there. TourStop.Visit starts the game
 * with the stop's Setup, which fixes the saved level, before Reach plays on.
 */
namespace Spindle.Bot;

/// <summary>A boss level, from its first piece to its dock.</summary>
internal static class BossLeg
{
    public static TourStop[] Stops =>
    [
        new("boss", game => game.Player.AcceptOrder().Carve().Continue().Wait(1).Carve(share: 0.4f, keepHolding: true))
        {
            Setup = At(level: 20),
        },
        new("boss-painted", game => game.Player.AcceptOrder().PlayTo(GameState.PAINTING).Paint().Continue().WaitForPaper())
        {
            Setup = At(level: 10),
        },
        new("boss-stencil", game => game.Player.AcceptOrder().PlayTo(GameState.STENCIL).Wait(1)) { Setup = At(level: 10) },
        new("boss-final", game => game.Player.AcceptOrder().MakePiece().SeeResult().Wait(2.5f)) { Setup = At(level: 10) },
    ];

    /// <summary>
    /// The level is written inside Prepare, so reading Stops builds the setups without touching the
    /// preferences.
    /// </summary>
    private static TestSetup At(int level) => new() { Cohort = "BossLevel", Prepare = () => Preferences.SetInt("Level", level) };
}
