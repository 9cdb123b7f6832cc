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

    /// <summary>What each call on the data folder costs in the slow folder's figures: a busy disk, a network share, a scanner of each write.</summary>
    private static readonly TimeSpan SlowCall = TimeSpan.FromMilliseconds(20);

    private double reloadUpdateMs;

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

        MeasureSlowFolder();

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
        reloadUpdateMs = frames.Where(frame => frame.LoadedScene).Select(frame => frame.UpdateMs).Median();
        Judge("reload_ratio", reloadUpdateMs / floor, limit: 40);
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

    /// <summary>
    /// A workshop purchase and a level load, each of which saves, on a data folder whose every call is slow: the frames
    /// that follow them against the median frame, and the load's own frame, which builds the level, against a load's on a
    /// quick disk.
    /// </summary>
    private void MeasureSlowFolder()
    {
        using var game = TestGame.Start(new TestSetup { SlowFolder = SlowCall, Prepare = () => SavedItems.SpendingMoney(1_000_000) });
        game.Wait(1);
        var calm = meter.Record(game, () => game.Wait(1));
        var purchase = meter.Record(game, () => game.Player.BuyWorkshopLevel().Wait(1));
        game.Player.AcceptOrder().MakePiece();
        var load = meter.Record(game, () => game.Player.Collect().Wait(1));
        var afterLoad = load.SkipWhile(frame => !frame.LoadedScene).ToList();

        var median = calm.Concat(purchase).Concat(load).Select(frame => frame.WholeMs).Median();
        var longest = purchase.Concat(afterLoad.Skip(1)).Max(frame => frame.WholeMs);
        Print("slow_folder_median_frame_ms", median);
        Print("slow_folder_longest_frame_ms", longest);
        Judge("slow_folder_frame_ratio", longest / median, limit: 2);
        Print("slow_folder_reload_ratio", afterLoad[0].UpdateMs / reloadUpdateMs);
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
