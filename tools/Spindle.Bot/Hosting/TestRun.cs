using System.Runtime.CompilerServices;
using Spindle.Content;

namespace Spindle.Bot;

/// <summary>
/// A run with no window and an empty scene: a stepped clock, seeded randomness and a temporary data folder.
/// Disposing it fails if an error was logged that nobody expected.
/// </summary>
public class TestRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private readonly RunSettings settings;
    private TimeSpan elapsed;

    /// <param name="dataFolder">A folder to play in and leave behind; without one, a temporary folder is used.</param>
    /// <param name="seed">Fixes all randomness.</param>
    /// <param name="language">The device's language.</param>
    /// <param name="isDevelopment">Whether the developer keys work.</param>
    /// <param name="slowFolder">What each call on the data folder costs beside its own work.</param>
    public TestRun(string? dataFolder = null, int seed = 1, string language = "en", bool isDevelopment = false, TimeSpan slowFolder = default)
    {
        temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("spindle-") : null;
        settings = new RunSettings
        {
            DataFolder = dataFolder ?? temporaryFolder!.FullName,
            SaveFiles = SpindleGame.SaveFiles,
            LogSink = Record,
            Seed = seed,
            Language = language,
            IsDevelopment = isDevelopment,
            FolderCallDelay = slowFolder,
            WallClock = () => WallClockStart + elapsed,
        };
        Runtime = Begin();
    }

    /// <summary>Raised before every frame, for a host that measures.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for a host that draws or measures.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; }

    public string Folder => settings.DataFolder;

    /// <summary>
    /// What the wall clock showed when the run began. Move it to let time pass between two launches, or give it another
    /// offset to move the player to another time zone.
    /// </summary>
    public DateTimeOffset WallClockStart { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.FromHours(1));

    /// <summary>Every line that was logged, of any level.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The warnings that were logged, which a sound run has none of.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            elapsed += TimeSpan.FromSeconds(seconds);
            Stepping?.Invoke();
            Runtime.Step(seconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails if it takes longer than a player would wait.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 15,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new PlaytestFailure($"Waited {seconds} s in vain for: {what}");
            }

            Step();
        }
    }

    /// <summary>Accepts the logged errors that contain a text, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new PlaytestFailure($"No error containing \"{text}\" was logged.");
        }
    }

    /// <summary>Empties <see cref="Lines"/>, which would otherwise grow all through a long run.</summary>
    public void ForgetLines() => lines.Clear();

    /// <summary>Hands over the errors that nobody has expected, for a caller that reports them itself.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Quits and launches again on the same data folder, with nothing left in memory.</summary>
    /// <param name="whileClosed">What happens in between, such as damage to a file.</param>
    public virtual void Relaunch(Action? whileClosed = null)
    {
        Runtime.ShutDown();
        whileClosed?.Invoke();
        Runtime = Begin();
    }

    /// <summary>
    /// Launches again on the files as they are once the save writer has written what it was handed, as if the process had
    /// been killed then: a moment after the frame that asked for a save.
    /// </summary>
    /// <param name="whileClosed">What happens in between, such as time passing.</param>
    public void KillAndRelaunch(Action? whileClosed = null)
    {
        Runtime.WaitForSaves();
        var files = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);
        Relaunch(() =>
        {
            Array.ForEach(Directory.GetFiles(Folder), File.Delete);
            foreach (var (path, bytes) in files)
            {
                File.WriteAllBytes(path, bytes);
            }

            whileClosed?.Invoke();
        });
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.ShutDown();
        temporaryFolder?.Delete(recursive: true);
        if (errors.Count > 0)
        {
            throw new PlaytestFailure($"{errors.Count} unexpected errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }

    private Runtime Begin()
    {
        StaticState.Reset();
        return new Runtime(settings);
    }

    private void Record(LogLevel level, string message)
    {
        lines.Add(message);
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
        else if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
