namespace Spindle.Engine;

/// <summary>All that a run takes from the machine it is on, so that a test can fake it in one place.</summary>
public sealed record RunSettings
{
    public required string DataFolder { get; init; }

    /// <summary>
    /// The kinds of save file that the game's stores write, beside the preferences. They are known before the folder is
    /// first read, since a start finishes a save that was cut short before anything else.
    /// </summary>
    public required IReadOnlyList<SaveFileKind> SaveFiles { get; init; }

    public required Action<LogLevel, string> LogSink { get; init; }

    /// <summary>
    /// Runs before a save writes to the data folder, and makes the folder where it is missing: the host makes sure that it
    /// is still the one that this run holds, and throws an <see cref="IOException"/> when it is not.
    /// </summary>
    public Action? ClaimFolder { get; init; }

    /// <summary>How long quitting and losing the focus wait for a save that the disk is slow to take.</summary>
    public TimeSpan LongestSaveWait { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Added to each call on the data folder, to measure the game on a disk that is busy or far away.</summary>
    public TimeSpan FolderCallDelay { get; init; }

    /// <summary>Fixes all randomness; without one, every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The device's language as a tag such as "de" or "zh-CN".</summary>
    public string Language { get; init; } = "en";

    public bool IsDevelopment { get; init; }

    /// <summary>The local time with its zone's offset, so that readings taken either side of a change of zone compare as instants.</summary>
    public Func<DateTimeOffset> WallClock { get; init; } = () => DateTimeOffset.Now;
}
