using System.Text;
using System.Threading;

namespace Spindle.Tests;

/// <summary>The saves that the frame hands to the writer, which writes them on its own thread.</summary>
public sealed class SaveWriterTests : IDisposable
{
    private const string A = "a.preference";
    private const string B = "b.preference";

    private static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(0.5);

    private readonly WriterRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_save_that_waits_is_taken_into_the_next_with_the_files_that_the_next_leaves_out()
    {
        run.Store[A] = "a1";
        run.Store[B] = "b1";
        run.HoldAt(SaveStep.RenameJournal);
        run.SaveAtTheEndOfAFrame("first");
        run.WaitUntilHeld();

        // Written while the first is held: the second has both files, the third only a, and neither frame waits.
        run.Store[B] = "b2";
        run.SaveAtTheEndOfAFrame("second");
        run.Store.Remove(B);
        run.Store[A] = "a3";
        run.SaveAtTheEndOfAFrame("third");
        Assert.Empty(run.Committed);

        run.Release();
        run.Runtime.WaitForSaves();

        Assert.Equal(("a3", "b2"), (run.OnDisk(A), run.OnDisk(B)));
        Assert.Equal(["first", "second", "third"], run.Committed);
        Assert.Equal(2, run.JournalsPutInPlace);
    }

    /// <summary>A save refused before its journal is not made; one refused after it is made, and only its finishing is owed.</summary>
    [Theory]
    [InlineData(SaveStep.WriteBeside, "Could not save", 1)]
    [InlineData(SaveStep.Move, "Saved, but", 0)]
    public void What_a_refused_save_came_to_reaches_the_frame_thread_at_the_next_frame_and_nothing_that_waits_for_a_landing_runs(
        SaveStep refused, string told, int failuresTold)
    {
        run.Store[A] = "a1";
        run.Store[B] = "b1";
        run.Refuse(refused);
        int failures = 0;
        App.SaveFailed += () => failures += run.IsFrameThread ? 1 : 100;

        run.SaveAtTheEndOfAFrame("refused");
        run.WaitForTheWriter();
        Assert.DoesNotContain(run.Lines, line => line.StartsWith(told, StringComparison.Ordinal));
        run.Runtime.Step(TestRun.FrameSeconds);

        Assert.Equal(failuresTold, failures);
        Assert.Empty(run.Committed);
        Assert.Single(run.Lines, line => line.StartsWith(told, StringComparison.Ordinal));

        // The writer finishes a save that its journal made, and what it logs meanwhile reaches the log on the frame's thread.
        SaveSteps.BeforeEach = null;
        Assert.True(App.Save());
        Assert.Equal(("a1", "b1"), (run.OnDisk(A), run.OnDisk(B)));
        Assert.Equal(refused == SaveStep.Move, run.Lines.Any(line => line.Contains("has been finished", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("focus lost")]
    [InlineData("a test's save")]
    public void Every_way_that_waits_for_the_writer_returns_with_the_save_on_the_disk(string way)
    {
        run.Store[A] = "a1";
        run.Store[B] = "b1";
        run.SlowEachStep(TimeSpan.FromMilliseconds(20));

        bool isOver = way switch
        {
            "quit" => run.Runtime.ShutDown(),
            "focus lost" => Lose(run.Runtime),
            _ => App.Save(),
        };

        Assert.True(isOver);
        Assert.Equal(("a1", "b1"), (run.OnDisk(A), run.OnDisk(B)));
        Assert.Equal(["save"], run.Committed);

        static bool Lose(Runtime runtime)
        {
            runtime.SetFocus(false);
            return true;
        }
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("focus lost")]
    public void A_disk_that_hangs_is_waited_for_a_few_seconds_and_leaves_the_last_whole_save(string way)
    {
        run.SaveOnceThenHoldAt(SaveStep.Move);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        bool isOver = way == "quit" ? run.Runtime.ShutDown() : LoseFocus();

        Assert.False(isOver);
        Assert.InRange(clock.Elapsed, ShortWait, ShortWait * 4);
        Assert.Single(run.Lines, line => line.Contains("more than", StringComparison.Ordinal));

        // Quitting here is a kill: the next start finds the save whole, the old one or the new.
        Assert.Throws<InvalidOperationException>(() => new Runtime(run.Settings));
        var leftByAKill = Directory.GetFiles(run.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        run.Release();
        run.Runtime.WaitForSaves();
        Directory.Delete(run.Folder, recursive: true);
        Directory.CreateDirectory(run.Folder);
        foreach (var (name, bytes) in leftByAKill)
            File.WriteAllBytes(Path.Combine(run.Folder, name), bytes);
        using var next = new WriterRun(run.Folder);
        Assert.Equal(("a2", "b2"), (next.OnDisk(A), next.OnDisk(B)));

        bool LoseFocus()
        {
            run.Runtime.SetFocus(false);
            return !run.Runtime.IsSaving;
        }
    }

    [Theory]
    [InlineData("reads a file")]
    [InlineData("lists the files")]
    public void What_reads_the_folder_while_a_save_is_half_made_waits_for_the_whole_save(string reading)
    {
        // The old files are out of the way then, and the new ones not yet in place.
        run.SaveOnceThenHoldAt(SaveStep.Move);
        run.SaveAtTheEndOfAFrame("second");
        run.WaitUntilHeld();
        string? seen = null;
        var reader = new Thread(() => seen = reading == "reads a file"
            ? Encoding.UTF8.GetString(DataFolder.Read(B)!)
            : string.Join(",", DataFolder.List(".preference")));
        reader.Start();

        Assert.False(reader.Join(ShortWait));
        run.Release();
        Assert.True(reader.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(reading == "reads a file" ? "b2" : $"{A},{B}", seen);
    }

    /// <summary>
    /// A run that keeps its files in a store of its own, holds the writer or slows it at a step when asked, and tells each
    /// landed save and each log line, checking that they reach it on the frame's thread.
    /// </summary>
    private sealed class WriterRun : IDisposable
    {
        private readonly DirectoryInfo? temporary;
        private readonly int frameThread = Environment.CurrentManagedThreadId;
        private readonly SemaphoreSlim held = new(0);
        private readonly ManualResetEventSlim isHeld = new();
        private readonly List<string> lines = [];
        private int offFrameCalls;
        private string label = "save";

        public WriterRun(string? folder = null)
        {
            temporary = folder is null ? Directory.CreateTempSubdirectory("spindle-") : null;
            Settings = new RunSettings
            {
                DataFolder = folder ?? temporary!.FullName,
                SaveFiles = [],
                LogSink = (_, line) =>
                {
                    offFrameCalls += IsFrameThread ? 0 : 1;
                    lines.Add(line);
                },
                LongestSaveWait = ShortWait,
            };
            Runtime = new Runtime(Settings);
            App.Saving += commit =>
            {
                foreach (var (name, text) in Store)
                    commit.Write(name, Encoding.UTF8.GetBytes(text));
                var saving = label;
                commit.WhenCommitted(() => Committed.Add(IsFrameThread ? saving : $"{saving} off the frame"));
            };
            SaveSteps.BeforeEach = (step, _) => JournalsPutInPlace += step == SaveStep.RenameJournal ? 1 : 0;
        }

        public RunSettings Settings { get; }

        public Runtime Runtime { get; }

        public string Folder => Settings.DataFolder;

        public Dictionary<string, string> Store { get; } = [];

        public List<string> Committed { get; } = [];

        public IReadOnlyList<string> Lines => lines;

        public int JournalsPutInPlace { get; private set; }

        public bool IsFrameThread => Environment.CurrentManagedThreadId == frameThread;

        public string? OnDisk(string name) =>
            DataFolder.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

        public void SaveAtTheEndOfAFrame(string what)
        {
            label = what;
            App.SaveSoon();
            Runtime.Step(TestRun.FrameSeconds);
        }

        /// <summary>Holds the writer before the first such step, until <see cref="Release"/>.</summary>
        /// <summary>Saves "a1" and "b1", then changes them to "a2" and "b2" and holds the next save at a step.</summary>
        public void SaveOnceThenHoldAt(SaveStep at)
        {
            (Store[A], Store[B]) = ("a1", "b1");
            Assert.True(App.Save());
            (Store[A], Store[B]) = ("a2", "b2");
            HoldAt(at);
        }

        public void HoldAt(SaveStep at) => Before(step =>
        {
            if (step == at && !isHeld.IsSet)
            {
                isHeld.Set();
                held.Wait();
            }
        });

        public void WaitUntilHeld() => Assert.True(isHeld.Wait(TimeSpan.FromSeconds(10)));

        public void Release() => held.Release();

        public void Refuse(SaveStep refused) => Before(step =>
        {
            if (step == refused)
                throw new IOException("Refused.");
        });

        public void SlowEachStep(TimeSpan delay) => Before(_ => Thread.Sleep(delay));

        public void WaitForTheWriter() => Assert.True(SpinWait.SpinUntil(() => !Runtime.IsSaving, TimeSpan.FromSeconds(10)));

        public void Dispose()
        {
            held.Release(10);
            Runtime.WaitForSaves();
            temporary?.Delete(recursive: true);
            Assert.Equal(0, offFrameCalls);
            Assert.DoesNotContain(Committed, saved => saved.EndsWith("off the frame", StringComparison.Ordinal));
        }

        private void Before(Action<SaveStep> act) => SaveSteps.BeforeEach = (step, _) =>
        {
            JournalsPutInPlace += step == SaveStep.RenameJournal ? 1 : 0;
            act(step);
        };
    }
}
