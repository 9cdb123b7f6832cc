/*
 * Photographs the stops whose names begin with a wanted prefix, or all of them if none is given.
 */
using Spindle.Desktop;

namespace Spindle.Playtest;

/// <summary>Photographs every screen.</summary>
internal static class Tour
{
    public static void Play(TestSetup setup, string folder, string[] only, Report report)
    {
        var stops = Itinerary.Stops.Where(stop => only.Length == 0 || only.Any(stop.Name.StartsWith)).ToList();
        if (stops.Count == 0)
            throw new StartupException($"No such stop. There are: {string.Join(", ", Itinerary.Stops.Select(stop => stop.Name))}.");

        // Counting is what runs the visits: each stop gets a game of its own, and a failed one
        // lowers the figure without ending the tour.
        report.Print("shots", stops.Count(stop => report.Play(stop.Name, () => stop.Visit(setup), game => game.Shot(PathOf(stop)))));
        report.PrintErrors();

        string PathOf(TourStop stop) => Path.Combine(folder, stop.Name + ".png");
    }
}
