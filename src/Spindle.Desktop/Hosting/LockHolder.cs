using System.ComponentModel;
using System.Globalization;

namespace Spindle.Desktop;

/// <summary>
/// One claim on a data folder, as its lock file names it: the boot of the machine, the process and the moment that process
/// started, which together outlast no process, and a token that tells the claims of one process apart.
/// </summary>
/// <param name="Boot">The machine's boot, or <see cref="UnknownBoot"/> on a system that does not tell it.</param>
/// <param name="Started">In the system's own ticks, which only the same system compares.</param>
public sealed record LockHolder(string Boot, int ProcessId, long Started, string Claim)
{
    public const string UnknownBoot = "-";

    private const string BootFile = "/proc/sys/kernel/random/boot_id";

    /// <summary>Where the system tells each process's start to the tick; elsewhere the process API does.</summary>
    private static readonly bool HasProcessFiles = File.Exists("/proc/self/stat");

    private static readonly Lazy<LockHolder> ThisProcess = new(() =>
        new(ReadBoot(), Environment.ProcessId, StartOf(Environment.ProcessId) ?? 0, ""));

    /// <summary>The claims that this process holds now; a claim of this process that is not among them has been let go.</summary>
    private static readonly HashSet<string> HeldHere = [];

    /// <summary>A new claim of this process, counted as held until <see cref="LetGo"/>, so that no other claim takes it for stale.</summary>
    public static LockHolder NewClaim()
    {
        var claim = ThisProcess.Value with { Claim = Guid.NewGuid().ToString("N") };
        lock (HeldHere)
            HeldHere.Add(claim.Claim);
        return claim;
    }

    /// <summary>What a lock file holds, if it is one that the game wrote.</summary>
    public static LockHolder? Parse(ReadOnlySpan<byte> bytes)
    {
        string text;
        try
        {
            text = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (ArgumentException)
        {
            return null;
        }

        string[] lines = text.Split('\n');
        if (lines.Length != 5 || !int.TryParse(Value(lines[1], "process"), NumberStyles.None, CultureInfo.InvariantCulture, out int process) ||
            !long.TryParse(Value(lines[2], "started"), NumberStyles.None, CultureInfo.InvariantCulture, out long started))
            return null;

        if (Value(lines[0], "boot") is not { } boot || Value(lines[3], "claim") is not { Length: 32 } claim || !claim.All(char.IsAsciiHexDigitLower))
            return null;

        // Only the very text that the game writes, so that nothing else reads as a claim.
        var holder = new LockHolder(boot, process, started, claim);
        return holder.ToText() == text ? holder : null;
    }

    public string ToText() => $"boot {Boot}\nprocess {ProcessId}\nstarted {Started}\nclaim {Claim}\n";

    /// <summary>
    /// Whether the copy that made this claim may still be running: its process is there, started when it was, in this boot.
    /// What can't be told, such as another user's process on a system that won't say, counts as running.
    /// </summary>
    public bool IsLive()
    {
        var here = ThisProcess.Value;
        if (Boot != here.Boot && Boot != UnknownBoot && here.Boot != UnknownBoot)
            return false;

        if (ProcessId == here.ProcessId && Started == here.Started)
        {
            lock (HeldHere)
                return HeldHere.Contains(Claim);
        }

        try
        {
            return StartOf(ProcessId) == Started;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or Win32Exception or NotSupportedException)
        {
            return true;
        }
    }

    /// <summary>Ends this process's claim, which from then on reads as stale.</summary>
    public void LetGo()
    {
        lock (HeldHere)
            HeldHere.Remove(Claim);
    }

    private static string? Value(string line, string key) =>
        line.StartsWith(key + " ", StringComparison.Ordinal) && line[(key.Length + 1)..] is { Length: > 0 } value && !value.Any(char.IsWhiteSpace)
            ? value
            : null;

    private static string ReadBoot()
    {
        try
        {
            return File.ReadAllText(BootFile).Trim() is { Length: > 0 } boot && !boot.Any(char.IsWhiteSpace) ? boot : UnknownBoot;
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return UnknownBoot;
        }
    }

    /// <returns>When the process started; null when there is no such process.</returns>
    private static long? StartOf(int processId)
    {
        if (HasProcessFiles)
        {
            string stat;
            try
            {
                stat = File.ReadAllText($"/proc/{processId}/stat");
            }
            catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }

            // The name in brackets may hold spaces and brackets; the start is the 20th field after it.
            string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return fields.Length > 19 && long.TryParse(fields[19], CultureInfo.InvariantCulture, out long ticks) ? ticks : throw new IOException($"/proc/{processId}/stat is not as expected.");
        }

        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(processId);
            return process.StartTime.ToUniversalTime().Ticks;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
