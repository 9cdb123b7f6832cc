using System.Threading;

namespace Spindle.Desktop;

/// <summary>
/// A data folder that adds a delay to each call, as a busy disk, a network share or a scanner of every write would: for
/// the benchmark and the tests, which set it in the environment. A player never does.
/// </summary>
internal static class SlowFolder
{
    public const string Variable = "SPINDLE_SLOW_FOLDER_MS";

    public static TimeSpan Delay { get; } =
        int.TryParse(Environment.GetEnvironmentVariable(Variable), out var milliseconds) && milliseconds > 0
            ? TimeSpan.FromMilliseconds(milliseconds)
            : TimeSpan.Zero;

    /// <summary>Waits as many delays as a step takes calls.</summary>
    public static void Pause(int calls = 1)
    {
        if (Delay > TimeSpan.Zero)
            Thread.Sleep(Delay * calls);
    }
}
