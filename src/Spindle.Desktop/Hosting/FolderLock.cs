using System.Runtime.InteropServices;

namespace Spindle.Desktop;

/// <summary>
/// A lock held on the data folder itself, for the whole run. Unlike a lock file, it can't be deleted away while another
/// copy of the game plays, and the system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NotWaiting = 4;

    private readonly int handle;

    private FolderLock(int handle) => this.handle = handle;

    /// <summary>The system's answer when another process holds the lock.</summary>
    private static int HeldElsewhere => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Kept from the programs that the game starts, which would otherwise hold the folder after it quits.</summary>
    private static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <returns>
    /// Null where there is no such lock to take: on Windows, where a lock file that is held open can't be deleted at all,
    /// and on a file system that has none for folders, where the lock file is all there is.
    /// </returns>
    /// <exception cref="IOException">Another process holds the folder; its result is the system's error number.</exception>
    public static FolderLock? Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;

        int handle = Open(folder, ReadOnly | CloseOnStart);
        if (handle < 0)
            return null;

        if (Lock(handle, Exclusive | NotWaiting) == 0)
            return new FolderLock(handle);

        int error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        return error == HeldElsewhere ? throw new IOException($"{folder} is locked by another process.", error) : null;
    }

    public void Dispose() => _ = Close(handle);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
