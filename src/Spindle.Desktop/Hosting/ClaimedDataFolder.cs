namespace Spindle.Desktop;

/// <summary>A data folder that is known to be writable and that no other copy of the game is using, with the run's log in it.</summary>
public sealed class ClaimedDataFolder : IDisposable
{
    public const string LogName = "spindle.log";

    private const string LockName = "spindle.lock";
    private const string ProbeName = "spindle.probe";

    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream claim;
    private readonly FileStream log;

    /// <exception cref="StartupException">The folder can't be written, or is in use.</exception>
    public ClaimedDataFolder(string path)
    {
        Location = path;
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock when the process ends, however it ends.
            claim = new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(Path.Combine(path, ProbeName), 1, FileOptions.DeleteOnClose).Dispose();
            log = new FileStream(Path.Combine(path, LogName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new StartupException($"Another copy of the game is already using {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} can't be written ({failure.Message.TrimEnd('.')}).");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string Location { get; }

    /// <summary>Writes a line to the log. An error goes to the terminal too.</summary>
    public void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);

        try
        {
            log.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}"));
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }
}
