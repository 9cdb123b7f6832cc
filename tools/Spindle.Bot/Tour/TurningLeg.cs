/*
 * Stops in the middle of carving, overcutting, repairing and smoothing. Shares below one leave the
 * work partly done, and keepHolding is asked for where the tool should still be at the piece.
 */
namespace Spindle.Bot;

/// <summary>The work at the lathe.</summary>
internal static class TurningLeg
{
    public static TourStop[] Stops =>
    [
        new("turning", game => game.Player.AcceptOrder().Carve(share: 0.56f, keepHolding: true)),
        new("overcut", game => game.Player.AcceptOrder().Carve(share: 0.4f).Overcut(-0.1f, 0.1f, keepHolding: true)),
        new("repair-offer", game => game.Player.AcceptOrder().Carve().Overcut().Wait(1)),
        new("repair-offer-away", game => game.Player.AcceptOrder().Carve().Overcut().Wait(1).TakeTool().Steer(-0.6f, -0.9f).Wait(0.5f)),
        new("smoothing", game => game.Player.AcceptOrder().Carve().Continue().Sponge(share: 0.6f, keepHolding: true).Wait(0.25f)),
        new("smoothing-resized", game =>
        {
            game.Player.AcceptOrder().Carve();
            // The window changes between carving and smoothing, so the sponge starts in a 400 by
            // 1000 window after the carving was done in another size.
            game.ResizeWindow(400, 1000);
            game.Player.Continue().Sponge(share: 0.6f, keepHolding: true).Wait(0.25f);
        }),
        new("arm", game => game.Player.AcceptOrder().Carve(share: 0.4f, keepHolding: true))
        {
            Setup = new() { Cohort = "RagdollArm" },
        },
    ];
}
