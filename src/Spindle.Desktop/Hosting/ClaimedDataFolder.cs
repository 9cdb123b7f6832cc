namespace Spindle.Desktop;

/// <summary>A data folder that is known to be writable and that no other copy of the game is using, with the run's log in it.</summary>
public sealed class ClaimedDataFolder : IDisposable
{
    public const string LogName = "spindle.log";

    private const string LockName = "spindle.lock";
    private const string ProbeName = "spindle.probe";

    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly List<string> setAside = [];
    private readonly FolderHandle? folderLock;
    private readonly FileStream? claim;
    private readonly FileStream log;

    /// <exception cref="StartupException">The folder can't be written, or is in use.</exception>
    public ClaimedDataFolder(string path)
    {
        Location = path;
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of both locks when the process ends, however it ends. The folder's holds even where the
            // file is deleted while the game runs; the file's is the lock where folders have none, and an older copy's.
            folderLock = FolderHandle.Lock(path);
            claim = Open(LockName, FileMode.OpenOrCreate, FileShare.None);
            Open(ProbeName, FileMode.CreateNew, FileShare.None, FileOptions.DeleteOnClose).Dispose();
            log = Open(LogName, FileMode.CreateNew, FileShare.Read);
        }
        catch (IOException failure) when (claim is null && HeldElsewhere.Contains(failure.HResult))
        {
            folderLock?.Dispose();
            throw new StartupException($"Another copy of the game is already using {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            folderLock?.Dispose();
            throw new StartupException($"The data folder {path} can't be written ({failure.Message.TrimEnd('.')}).");
        }

        setAside.ForEach(Tell);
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

    /// <summary>Tells the player, on the terminal and in the log, what the game did about something that stood in its way.</summary>
    public void Tell(string message)
    {
        CommandLine.Tell(message);
        WriteLog(LogLevel.Warning, message);
    }

    public void Dispose()
    {
        log.Dispose();
        claim?.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>Opens one of the game's own files, never through a link: a link or a folder in its place is set aside.</summary>
    /// <param name="mode">CreateNew for a file that starts afresh every run, whatever was there; OpenOrCreate for one that is kept.</param>
    private FileStream Open(string name, FileMode mode, FileShare share, FileOptions options = FileOptions.None)
    {
        string path = Path.Combine(Location, name);
        if (new FileInfo(path).LinkTarget is { } target)
            SetAside(name, $"a link to {target}");
        else if (Directory.Exists(path))
            SetAside(name, "a folder");
        else if (mode == FileMode.CreateNew)
            File.Delete(path);

        // Opened for reading too, since a pipe opened only for writing waits for a reader before the open returns.
        var file = new FileStream(path, mode, FileAccess.ReadWrite, share, bufferSize: 0, options);
        if (file.CanSeek)
            return file;

        // A pipe in the place of a kept file.
        file.Dispose();
        SetAside(name, "not a plain file");
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, share, bufferSize: 0, options);
    }

    private void SetAside(string name, string what)
    {
        string path = Path.Combine(Location, name);
        string aside = DataFolder.MoveAside(path);
        setAside.Add($"{path} was {what}; it has been set aside as {aside}.");
    }
}
