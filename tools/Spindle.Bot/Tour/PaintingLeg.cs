/*
 * Drives a piece through painting, stencil and reveal, and stops at the pickers, tools and
 * showcases met on the way. Routes that need paint start from Painting, which does the carving and
 * smoothing first; a further Paint and Continue brings them to the stencil and the reveal. The
 * stops for older pickers and for the texture reveal take the same routes and differ in the Extras
 * of their Setup. PeelAt makes the film and texture versions of one swipe together, so that both
 * stop at the same share.
 */
using Spindle.Content;

namespace Spindle.Bot;

/// <summary>The picker, the showcase, and a piece on its way from bare wood to its colours.</summary>
internal static class PaintingLeg
{
    /// <summary>
    /// These two setups are shared between stops, which is harmless because a variation is made
    /// with a "with" copy. Visit joins Extras instead of replacing them: a stop with LegacyPickers,
    /// visited with TextureReveal wanted, gets both.
    /// </summary>
    private static readonly TestSetup WithPlainPickers = new() { Extras = Extras.LegacyPickers };
    private static readonly TestSetup WithTextureReveal = new() { Extras = Extras.TextureReveal };

    /// <summary>
    /// Each PeelAt call spreads two stops into the list, so 0.5 adds "reveal-half" and
    /// "texture-reveal-half". A route that ends in Press without Release leaves the pointer down,
    /// so the picture is taken with the tool still in use; "spray-gun-let-go" releases it to show
    /// the opposite.
    /// </summary>
    public static TourStop[] Stops =>
    [
        new("picker", game => game.Player.AcceptOrder().Tap("Picker/Expand").Wait(1)),
        new("showcase-tool", game => game.Player.AcceptOrder().Pick(5).Wait(1)),
        new("showcase-upgrade", game => game.Player.AcceptOrder().Tap("Picker/Expand").Wait(0.6f).Pick(0).Wait(1)),
        new("showcase-upgrade-toast", game => game.Player.AcceptOrder().Tap("Picker/Expand").Wait(0.6f).Pick(0).Wait(1).Tap("Upgrade").Wait(1.2f)),
        new("showcase-colour", game => Painting(game).Pick(6).Wait(1)),
        new("showcase-stencil", game => Painting(game).Paint().Continue().Pick(6).Wait(1)),
        new("painting", game => Painting(game).PaintRegion().NextRegion().Pick(1).PaintRegion(share: 0.3f, keepHolding: true)),
        new("painting-right-end", game => Painting(game).Press(Player.OnPiece(0.03f)).Wait(1)),
        new("painting-step", game => Painting(game).PaintRegion().Tap("Next Region").Wait(1.75f)),
        new("painting-step-held", game => Painting(game).PaintRegion().Tap("Next Region").Wait(0.2f).Press(Player.OnPiece(0.3f)).Wait(0.5f)),
        new("paintbrush", game => Painting(game).TakeBrush(1).PaintRegion(keepHolding: true)),
        new("spray-gun", game => Painting(game).TakeBrush(2).WatchVideo().PaintRegion(share: 0.3f, keepHolding: true)),
        new("marker", game => Painting(game).TakeBrush(3).WatchVideo().PaintRegion(keepHolding: true)),
        new("reveal-hint", game => Painting(game).Paint().Continue()),
        new("reveal", game => Painting(game).Paint().Continue().Reveal(share: 0.28f, keepHolding: true)),
        new("result-painted", game => Painting(game).Paint().Continue().Pick(1).Reveal().SeeResult().Wait(1)),
        new("texture-reveal", game => Painting(game).Paint().Continue().Reveal(share: 0.28f, keepHolding: true))
        {
            Setup = WithTextureReveal,
        },
        .. PeelAt(0.5f, "half"),
        .. PeelAt(0.75f, "three-quarters"),
        new("legacy-pickers", game => Painting(game).PaintRegion()) { Setup = WithPlainPickers },
        new("legacy-tools", game => game.Player.AcceptOrder().Tap("Plain Tools/Unfold").Wait(1))
        {
            Setup = WithPlainPickers with { Prepare = () => SavedItems.Own(ToolSkins.Chisels) },
        },
        new("legacy-stencils", game => Painting(game).Paint().Continue().Tap("Plain Stencils/PatternButton (3)").Wait(0.5f))
        {
            Setup = WithPlainPickers,
        },

        // Tools that the game puts down, clear of the buttons and panels.
        new("repaired", game => game.Player.AcceptOrder().Carve().Overcut().Wait(1).Tap("Repair").WatchVideo().Wait(1.5f)),
        new("spray-gun-let-go", game => Painting(game).TakeBrush(2).WatchVideo().Press(Player.OnPiece(0.03f)).Wait(1).Release().Wait(1)),

        // What is in use, however it was chosen: on the plain strip, or in the shop.
        new("showcase-plain-pick", game => Painting(game).Tap(Player.Widgets("Plain Colors/Cell").ElementAt(2)).Tap("Picker/Expand").Wait(1))
        {
            // This route needs the plain strip and the expandable picker together: it taps the
            // strip's third cell, as ElementAt counts from zero, and then opens the picker to see
            // what it shows as in use.
            Setup = WithPlainPickers,
        },
        new("sponge-from-the-shop", game => game.Player.OpenShop().Tap("Shop View/Sponges Tab").BuySkin().CloseShop()
            .AcceptOrder().Continue().Wait(1))
        {
            Setup = new() { Prepare = () => SavedItems.SpendingMoney(200) },
        },
    ];

    /// <summary>The swipe held part of the way, with the film and with the texture reveal.</summary>
    private static TourStop[] PeelAt(float share, string name) =>
    [
        new($"reveal-{name}", game => Painting(game).Paint().Continue().Reveal(share, keepHolding: true)),
        new($"texture-reveal-{name}", game => Painting(game).Paint().Continue().Reveal(share, keepHolding: true)) { Setup = WithTextureReveal },
    ];

    /// <summary>
    /// Brings a new game from the order to the paper. The first Continue leaves carving and the
    /// second leaves smoothing, so a caller must not repeat either before it paints.
    /// </summary>
    private static Player Painting(TestGame game) => game.Player.AcceptOrder().Carve().Continue().Sponge().Continue().WaitForPaper();
}
