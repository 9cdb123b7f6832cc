using System.Runtime.InteropServices;

namespace Spindle.Engine;

/// <summary>Makes the names in a folder, and not only the bytes in its files, reach the disk, where the system allows it.</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>What a file system that can't flush a folder answers, the same on Linux and macOS.</summary>
    private const int CannotFlushFolders = 22;

    /// <exception cref="IOException">The folder can't be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        // Windows has no handle on a folder to flush; its moves are kept in the file system's own journal.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw Failure("open", folder);
        }

        try
        {
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() != CannotFlushFolders)
            {
                throw Failure("flush", folder);
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder) =>
        new($"Could not {step} {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
