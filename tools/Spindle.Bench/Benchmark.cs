using System.CommandLine;
using System.Diagnostics;
using Spindle.Desktop;

namespace Spindle.Bench;

/// <summary>Measures the game, prints 'name value' lines, and fails if a figure is over its limit.</summary>
internal sealed class Benchmark(Launches launches, FrameMeter meter)
{
    private const int FramesPerScreen = 60;
    private const int ShownLevels = 3;
    private const int SettledLevel = 10;

    /// <summary>A long run shows only one frame in so many: enough to draw everything, and far quicker.</summary>
    private const int FramesPerGlimpse = 90;

    private const double Mebibyte = 1 << 20;

    private bool missedLimit;

    public static int Run(string[] args)
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to watch memory over.", DefaultValueFactory = _ => 200 };
        var command = new RootCommand("Measures the game against a bare process that draws one triangle.") { levels };
        command.SetAction(given =>
        {
            var launches = Launches.Measure();
            using var meter = new FrameMeter();
            return new Benchmark(launches, meter).MeasureAll(given.GetValue(levels)) ? 0 : 1;
        });
        return CommandLine.Run(command, args);
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    private bool MeasureAll(int levels)
    {
        Print("floor_frame_ms", launches.FloorFrameMs);
        Print("floor_start_ms", launches.FloorStartMs);
        Print("floor_memory_mib", launches.FloorBytes / Mebibyte);
        Judge("start_ratio", launches.GameStartMs / launches.FloorStartMs, limit: 3);

        using (var game = TestGame.Start())
        {
            MeasureLevels(game);
            MeasureGrowth(game, levels);
        }

        Judge("memory_ratio", Process.GetCurrentProcess().PeakWorkingSet64 / launches.FloorBytes, limit: 3);
        Judge("frame_ratio", Itinerary.Stops.Max(MeasureScreen) / launches.FloorFrameMs, limit: 5);
        return !missedLimit;
    }

    private void MeasureLevels(TestGame game)
    {
        var levels = Enumerable.Range(0, ShownLevels).Select(_ => meter.Record(game, () => game.Player.PlayLevel())).ToList();
        var frames = levels.SelectMany(level => level).ToList();
        var carving = frames.FindAll(frame => frame.Work == GameState.TURNING);
        var spraying = frames.FindAll(frame => frame.Work == GameState.PAINTING);
        var floor = launches.FloorFrameMs;

        Judge("frame_p99_ratio", levels.Max(level => level.Select(frame => frame.WholeMs).Percentile(99)) / floor, limit: 7);
        Judge("update_ratio", carving.Select(frame => frame.UpdateMs).Median() / floor, limit: 0.25);
        Judge("reload_ratio", frames.Where(frame => frame.LoadedScene).Select(frame => frame.UpdateMs).Median() / floor, limit: 40);
        Judge("alloc_bytes_per_frame", Math.Max(MeanAllocation(carving), MeanAllocation(spraying)), limit: 1024);

        static double MeanAllocation(List<FrameCost> frames) => frames.Average(frame => frame.AllocatedBytes);
    }

    private void MeasureGrowth(TestGame game, int levels)
    {
        game.Stepped += () =>
        {
            if (Time.Frame % FramesPerGlimpse == 0)
                meter.Show();
        };

        var early = HoldingsAfter(SettledLevel - ShownLevels);
        var late = HoldingsAfter(levels - SettledLevel);
        Print("heap_mib", late.Heap / Mebibyte);
        Print("gl_objects", late.Objects);
        Judge("growth_percent", 100 * (Math.Max(late.Heap / early.Heap, late.Objects / early.Objects) - 1), limit: 5);

        (double Heap, double Objects) HoldingsAfter(int further)
        {
            for (var i = 0; i < further; i++)
            {
                game.Player.PlayLevel();
                game.ForgetLines();
            }

            var objects = meter.CountSettledResources();
            return (GC.GetTotalMemory(forceFullCollection: true), objects);
        }
    }

    private double MeasureScreen(TourStop stop)
    {
        using var game = stop.Visit(new TestSetup());

        // With no time passing, the screen stays the one that the stop is about.
        var median = meter.Record(game, () => game.Step(FramesPerScreen, seconds: 0)).Select(frame => frame.WholeMs).Median();
        Print($"frame_ms:{stop.Name}", median);
        return median;
    }

    private void Judge(string name, double value, double limit)
    {
        Print(name, value);
        if (value > limit)
        {
            missedLimit = true;
            Console.Error.WriteLine($"{name} is over its limit of {limit}.");
        }
    }
}
