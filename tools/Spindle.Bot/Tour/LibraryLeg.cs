namespace Spindle.Bot;

/// <summary>The showroom of the shape library.</summary>
internal static class LibraryLeg
{
    private static TestSetup Library => new() { Cohort = "LibraryOfShape" };

    public static TourStop[] Stops =>
    [
        new("shelf", game => game.Player.PlayLevel().PlayLevel().PlayLevel().OpenLibrary()) { Setup = Library },

        // Once the camera has come round from the shelves, and the start menu with it.
        new("shelf-replay", game => game.Player.PlayLevel().OpenLibrary().TapSlot(0).Wait(1.5f)) { Setup = Library },
    ];
}
