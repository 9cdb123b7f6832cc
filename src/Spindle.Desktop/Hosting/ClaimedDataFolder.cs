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
    private FolderHandle? folderLock;
    private readonly LogFile log;
    private FileStream? claim;

    /// <exception cref="StartupException">The folder can't be written, or is in use.</exception>
    public ClaimedDataFolder(string path)
    {
        Location = path;
        try
        {
            (folderLock, claim, var logStream) = Take();
            log = new LogFile(logStream);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new StartupException($"Another copy of the game is already using {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} can't be written ({failure.Message.TrimEnd('.')}).");
        }

        TellWhatWasSetAside();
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

        log.Write($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}");
    }

    /// <inheritdoc cref="LogFile.Flush"/>
    public bool FlushLog(TimeSpan longest) => log.Flush(longest);

    /// <summary>Tells the player, on the terminal and in the log, what the game did about something that stood in its way.</summary>
    public void Tell(string message)
    {
        CommandLine.Tell(message);
        WriteLog(LogLevel.Warning, message);
    }

    /// <summary>
    /// Makes sure, before a save writes to it, that the folder at the path is still the one that this run holds. One that
    /// has been deleted is made anew and taken. One that stands in its place is left alone, since another copy may be
    /// using it, and so is one that another copy holds.
    /// </summary>
    /// <exception cref="IOException">The folder at the path is not this run's.</exception>
    public void Reclaim()
    {
        if (folderLock is null || folderLock.IsAt(Location))
        {
            Directory.CreateDirectory(Location);
            return;
        }

        if (Directory.Exists(Location))
            throw new IOException($"{Location} is not the folder that the game started with; it is left as it is, since another copy may be using it.");

        var (oldLock, oldClaim) = (folderLock, claim);
        (folderLock, claim, var logStream) = Take();
        log.Replace(logStream);
        oldClaim?.Dispose();
        oldLock.Dispose();
        Tell($"The data folder {Location} was deleted while the game ran; it has been made anew.");
        TellWhatWasSetAside();
    }

    public void Dispose()
    {
        log.Dispose();
        claim?.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>
    /// Makes the folder where it is missing and takes it. The system lets go of both locks when the process ends, however it
    /// ends. The folder's holds even where the file is deleted while the game runs; the file's is the lock where folders have
    /// none, and an older copy's.
    /// </summary>
    /// <returns>The folder's lock, where there is one, the lock file and a new log.</returns>
    /// <exception cref="IOException">Another copy holds the folder, with one of <see cref="HeldElsewhere"/> as its result, or it can't be written.</exception>
    private (FolderHandle? Lock, FileStream? Claim, FileStream Log) Take()
    {
        FolderHandle? taken = null;
        FileStream? lockFile = null;
        try
        {
            Directory.CreateDirectory(Location);
            taken = FolderHandle.Lock(Location);
            lockFile = Open(LockName, FileMode.OpenOrCreate, FileShare.None);
            Open(ProbeName, FileMode.CreateNew, FileShare.None, FileOptions.DeleteOnClose).Dispose();
            return (taken, lockFile, Open(LogName, FileMode.CreateNew, FileShare.Read));
        }
        catch
        {
            lockFile?.Dispose();
            taken?.Dispose();
            throw;
        }
    }

    private void TellWhatWasSetAside()
    {
        setAside.ForEach(Tell);
        setAside.Clear();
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
        FileStream file;
        try
        {
            file = new FileStream(path, mode, FileAccess.ReadWrite, share, bufferSize: 0, options);
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or IOException && !HeldElsewhere.Contains(failure.HResult) && File.Exists(path))
        {
            // Such as one that a run as another user left: it holds nothing, and a folder that the player can write lets it go.
            File.Delete(path);
            setAside.Add($"{path} could not be opened; it has been replaced.");
            file = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, share, bufferSize: 0, options);
        }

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
