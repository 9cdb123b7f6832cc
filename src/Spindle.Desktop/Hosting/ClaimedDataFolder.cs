namespace Spindle.Desktop;

/// <summary>A data folder that is known to be writable and that no other copy of the game is using, with the run's log in it.</summary>
public sealed class ClaimedDataFolder : IDisposable
{
    public const string LogName = "spindle.log";

    // Saves reclaim the folder on the thread that writes them, while the frame thread logs.
    private readonly object gate = new();
    private readonly List<string> setAside = [];
    private FolderHandle? folderLock;
    private readonly LogFile log;
    private LockFile claim;

    /// <exception cref="StartupException">The folder can't be written, or is in use.</exception>
    public ClaimedDataFolder(string path)
    {
        Location = path;
        try
        {
            (folderLock, claim, var logStream) = Take();
            log = new LogFile(logStream);
        }
        catch (FolderInUseException inUse)
        {
            throw new StartupException(inUse.Message);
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
    /// Makes sure, before a save writes to it, that the folder at the path is still the one that this run holds, and that its
    /// lock file still names this run. One that has been deleted is made anew and taken. One that stands in its place is left
    /// alone, since another copy may be using it, and so is one whose lock another copy has taken.
    /// </summary>
    /// <exception cref="IOException">The folder at the path is not this run's.</exception>
    public void Reclaim()
    {
        lock (gate)
        {
            if (folderLock is null || folderLock.IsAt(Location))
            {
                Directory.CreateDirectory(Location);
                try
                {
                    claim.Confirm(setAside);
                }
                finally
                {
                    TellWhatWasSetAside();
                }

                return;
            }

            if (Directory.Exists(Location))
                throw new IOException($"{Location} is not the folder that the game started with; it is left as it is, since another copy may be using it.");

            var (oldLock, oldClaim) = (folderLock, claim);
            (folderLock, claim, var logStream) = Take();
            log.Replace(logStream);
            oldClaim.Dispose();
            oldLock.Dispose();
            Tell($"The data folder {Location} was deleted while the game ran; it has been made anew.");
            TellWhatWasSetAside();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            log.Dispose();
            claim.Dispose();
            folderLock?.Dispose();
        }
    }

    /// <summary>
    /// Makes the folder where it is missing and takes it. The folder's lock holds even where a file is deleted while the game
    /// runs, and is let go when the process ends, however it ends; the lock file holds where the folder's lock does not
    /// reach, as through a mirror of the folder, and where folders have none.
    /// </summary>
    /// <returns>The folder's lock, where there is one, the lock file and a new log.</returns>
    /// <exception cref="FolderInUseException">Another copy holds the folder.</exception>
    /// <exception cref="IOException">The folder can't be written.</exception>
    private (FolderHandle? Lock, LockFile Claim, FileStream Log) Take()
    {
        FolderHandle? taken = null;
        LockFile? lockFile = null;
        try
        {
            Directory.CreateDirectory(Location);
            try
            {
                taken = FolderHandle.Lock(Location);
            }
            catch (IOException held) when (OwnFiles.IsHeldElsewhere(held))
            {
                throw new FolderInUseException(Location);
            }

            lockFile = LockFile.Take(Location, setAside);
            return (taken, lockFile, OpenLog());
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

    /// <summary>Starts the log afresh, never through a link: a link or a folder in its place is set aside.</summary>
    private FileStream OpenLog()
    {
        OwnFiles.ClearPlace(Location, LogName, setAside);
        string path = Path.Combine(Location, LogName);
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
    }
}
