/*
 * Follows a level from its order form to its result, stopping at what shows around the work
 * itself. A whole MakePiece leads to the ordinary verdict and result, while carving too little,
 * cutting through or cutting everything away leads to their variants. OpenOrderWithDebris loops
 * instead of following a fixed chain.
 */
namespace Spindle.Bot;

/// <summary>The screens between the phases of a level.</summary>
internal static class LevelLeg
{
    public static TourStop[] Stops =>
    [
        new("order", game => game.Player.Wait(1.5f).OpenOrder().Wait(1)),
        new("order-with-debris", OpenOrderWithDebris) { Setup = new() { Prepare = () => SavedItems.SpendingMoney(500) } },
        new("first-hint", game => game.Player.AcceptOrder().Wait(1)),
        new("praise", game => game.Player.AcceptOrder().Carve().Tap("Continue").Wait(0.6f)),
        new("verdict", game => game.Player.AcceptOrder().MakePiece().Wait(1)),
        new("verdict-missed", game => game.Player.AcceptOrder().Carve(share: 0.45f).SkipToTheEnd().Wait(1)),
        new("result", game => game.Player.AcceptOrder().MakePiece().SeeResult().Wait(0.7f)),
        new("result-footless", game => game.Player.AcceptOrder().CutThrough(0.6f).MakePiece().SeeResult().Wait(0.7f)),
        new("result-no-wood", game => game.Player.AcceptOrder().CutEverythingAway().Continue().SeeResult().Wait(1.5f)),
        new("quit", game => game.Player.Wait(1.5f).PressKey(Key.Escape).Wait(0.5f)),
        new("bench-menu", game => game.Wait(2)) { Setup = new() { Cohort = "CounterTestingVersion" } },
        new("debug", game => game.Player.Tap("Wrench").Wait(0.5f)) { Setup = new() { IsDevelopment = true } },
    ];

    /// <summary>
    /// Returns with the form still open, since that form is the screen wanted. Debris is read only
    /// after the form has had a second to open.
    /// </summary>
    private static void OpenOrderWithDebris(TestGame game)
    {
        while (true)
        {
            game.Player.Wait(1.5f).OpenOrder().Wait(1);
            if (OrderFormController.Instance.Debris > 0)
                return;
            // Leaves the unwanted order by accepting it and restarting, so that the next pass
            // opens the form afresh.
            game.Player.AcceptOrder().Tap("Restart");
        }
    }
}
