using System.Diagnostics;
using Spindle.Desktop;

namespace Spindle.Bench;

/// <summary>What starting a process shows: the floor's figures, and how long the game takes to its first frame.</summary>
internal sealed record Launches(double FloorFrameMs, double FloorStartMs, double FloorBytes, double GameStartMs)
{
    private const int Rounds = 5;

    /// <summary>Starts the two in turn, so that whatever else the machine is doing weighs on both.</summary>
    public static Launches Measure()
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => MeasureOnce()).ToList();
        return new Launches(
            rounds.Select(round => round.FloorFrameMs).Median(),
            rounds.Select(round => round.FloorStartMs).Median(),
            rounds.Select(round => round.FloorBytes).Median(),
            rounds.Select(round => round.GameStartMs).Median());
    }

    private static Launches MeasureOnce()
    {
        var clock = Stopwatch.StartNew();
        using var floor = Process.Start(Programs.Starting(typeof(Floor).Assembly, Floor.Argument))!;
        ReadLine(floor);
        var floorStart = clock.Elapsed.TotalMilliseconds;
        var (frame, bytes) = (double.Parse(ReadLine(floor)), double.Parse(ReadLine(floor)));
        floor.WaitForExit();

        clock.Restart();
        using var game = new GameProcess(["--size", $"{Floor.Width}x{Floor.Height}"]);
        game.WaitForLog(GameLoop.FirstFrameMessage);
        return new Launches(frame, floorStart, bytes, clock.Elapsed.TotalMilliseconds);
    }

    private static string ReadLine(Process floor) =>
        floor.StandardOutput.ReadLine() ?? throw new StartupException("The floor's multisampled window can't be opened.");
}
