namespace Spindle.Bot;

/// <summary>Every screen of the game: the main road first, then the variants.</summary>
public static class Itinerary
{
    public static TourStop[] Stops =>
    [
        .. OpeningLeg.Stops,
        .. LevelLeg.Stops,
        .. TurningLeg.Stops,
        .. PaintingLeg.Stops,
        .. WorkshopLeg.Stops,
        .. ShopLeg.Stops,
        .. ServicesLeg.Stops,
        .. BossLeg.Stops,
        .. LibraryLeg.Stops,
        .. ObstacleLeg.Stops,
        .. IdleAndPacksLeg.Stops,
    ];
}
