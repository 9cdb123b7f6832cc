namespace Spindle.Bot;

/// <summary>The showroom of the shape library.</summary>
internal static class LibraryLeg
{
    private static TestSetup Library => new() { Cohort = "LibraryOfShape" };

    public static TourStop[] Stops =>
    [
        new("shelf", game => game.Player.PlayLevel().PlayLevel().PlayLevel().OpenLibrary()) { Setup = Library },
        new("shelf-replay", game => game.Player.PlayLevel().OpenLibrary().TapSlot(0).Wait(0.5f)) { Setup = Library },
    ];
}
