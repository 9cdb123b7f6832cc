using System.Runtime.InteropServices;

namespace Spindle.Engine;

/// <summary>
/// A handle on a folder itself, where the system gives one: to make the names in it reach the disk, and to hold a lock on
/// it that deleting no file undoes. Windows gives none; its moves are kept in the file system's own journal.
/// </summary>
public sealed partial class FolderHandle : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NotWaiting = 4;

    /// <summary>What a file system that can't flush a folder answers, the same on Linux and macOS.</summary>
    private const int CannotFlushFolders = 22;

    /// <summary>What the system answers for a name in a folder that has been deleted, the same on Linux and macOS.</summary>
    private const int NoSuchEntry = 2;

    /// <summary>Made in the folder for a moment, to see where it shows.</summary>
    private const string MarkName = "spindle.here";

    private const int OwnerOnly = 0x1C0;

    private readonly int handle;

    private FolderHandle(int handle) => this.handle = handle;

    /// <summary>The system's answer when another process holds the lock.</summary>
    private static int HeldElsewhere => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Kept from the programs that the game starts, which would otherwise hold the folder after it quits.</summary>
    private static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private static int RemovesFolder => OperatingSystem.IsMacOS() ? 0x80 : 0x200;

    /// <summary>Makes the names in a folder, and not only the bytes in its files, reach the disk, where the system allows it.</summary>
    /// <exception cref="IOException">The folder can't be opened or flushed.</exception>
    internal static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var opened = Open(folder) ?? throw Failure("open", folder);
        if (Sync(opened.handle) != 0 && Marshal.GetLastPInvokeError() != CannotFlushFolders)
        {
            throw Failure("flush", folder);
        }
    }

    /// <summary>Holds the folder for this process until it is disposed or the process ends, however it ends.</summary>
    /// <returns>Null where there is no such lock to take: on Windows, or on a file system that has none for folders.</returns>
    /// <exception cref="IOException">Another process holds the folder; its result is the system's error number.</exception>
    public static FolderHandle? Lock(string folder)
    {
        if (OperatingSystem.IsWindows() || Open(folder) is not { } opened)
        {
            return null;
        }

        if (TakeLock(opened.handle, Exclusive | NotWaiting) == 0)
        {
            return opened;
        }

        int error = Marshal.GetLastPInvokeError();
        opened.Dispose();
        return error == HeldElsewhere ? throw new IOException($"{folder} is locked by another process.", error) : null;
    }

    /// <summary>
    /// Whether the folder at a path is this one, and not one made in its place since it was opened. Where that can't be
    /// told, as in a folder that takes no new names, it is taken to be, and what is written there finds out for itself.
    /// </summary>
    public bool IsAt(string folder)
    {
        // A name made through the handle shows at the path only when both are the same folder. One that a kill left goes first.
        _ = RemoveAt(handle, MarkName, RemovesFolder);
        if (MakeFolderAt(handle, MarkName, OwnerOnly) != 0)
        {
            return Marshal.GetLastPInvokeError() != NoSuchEntry;
        }

        bool isHere = Directory.Exists(Path.Combine(folder, MarkName));
        _ = RemoveAt(handle, MarkName, RemovesFolder);
        return isHere;
    }

    public void Dispose() => _ = Close(handle);

    private static FolderHandle? Open(string folder) => OpenFolder(folder, ReadOnly | CloseOnStart) is >= 0 and var handle
        ? new FolderHandle(handle)
        : null;

    private static IOException Failure(string step, string folder) =>
        new($"Could not {step} {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int TakeLock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolderAt(int folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "unlinkat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveAt(int folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
