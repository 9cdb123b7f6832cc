using System.Runtime.InteropServices;

namespace Spindle.Desktop;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderInUseException(string folder, LockHolder? holder = null)
    : IOException($"Another copy of the game is already using {folder}{(holder is null ? "" : $" (process {holder.ProcessId})")}.");

/// <summary>
/// The file that names the copy of the game that holds a data folder. It is the lock that holds however the folder is
/// reached, through a mirror or a share that carries no file locks too: a copy that finds a live other one named there is
/// refused, and one that finds a stale one, of a process that has gone or of another boot, takes its place. Held open, it is
/// also Windows' lock, which keeps it from being moved or deleted while the game runs.
/// </summary>
public sealed partial class LockFile : IDisposable
{
    public const string Name = "spindle.lock";

    /// <summary>Rounds of finding the file changed under this claim before the folder counts as in use.</summary>
    private const int Tries = 40;

    private const int LongestFile = 1024;

    private const string BreakingSuffix = ".breaking";

    /// <summary>What Linux and macOS answer for a name that is taken.</summary>
    private const int AlreadyExists = 17;

    private readonly string folder;
    private readonly LockHolder holder;
    private FileStream held;
    private string? lostTo;

    private LockFile(string folder, ICollection<string> told)
    {
        this.folder = folder;
        holder = LockHolder.NewClaim();
        try
        {
            held = Settle(mayTakeOver: true, told);
        }
        catch
        {
            holder.LetGo();
            throw;
        }

        ClearLeftovers();
    }

    private string PathOfLock => Path.Combine(folder, Name);

    /// <summary>Makes the lock file in a folder name this process, unless a live other copy holds it.</summary>
    /// <param name="told">Gets a line for each thing that stood in the file's place and was set aside or replaced.</param>
    /// <exception cref="FolderInUseException">A live other copy holds the folder.</exception>
    /// <exception cref="IOException">The folder can't be written.</exception>
    public static LockFile Take(string folder, ICollection<string> told) => new(folder, told);

    /// <summary>
    /// Makes sure, before a save, that the lock file still names this claim. One that was deleted, or that holds something
    /// else than a claim, is written again. Once it has named another copy, even one that has quit since, the folder is lost
    /// for the rest of the run, since that copy may have saved there what this one would undo.
    /// </summary>
    /// <exception cref="IOException">The folder is another copy's now.</exception>
    public void Confirm(ICollection<string> told)
    {
        if (lostTo is not null)
            throw new IOException(lostTo);

        var settled = Settle(mayTakeOver: false, told);
        held.Dispose();
        held = settled;
    }

    public void Dispose()
    {
        // The file is left: it names a claim that no process holds any longer, which the next copy takes for stale. Deleting it
        // would let a copy that had lost the folder take it back.
        held.Dispose();
        holder.LetGo();
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string name);

    /// <returns>The lock file, open, once it names this claim.</returns>
    private FileStream Settle(bool mayTakeOver, ICollection<string> told)
    {
        for (int round = 0; round < Tries; round++)
        {
            if (round > 0)
                System.Threading.Thread.Sleep(Random.Shared.Next(1, 6));

            OwnFiles.ClearPlace(folder, Name, told);
            FileStream? file;
            try
            {
                file = Open(PathOfLock);
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                PutInPlace();
                continue;
            }

            if (file is { CanSeek: false })
            {
                file.Dispose();
                OwnFiles.SetAside(folder, Name, "not a plain file", told);
                continue;
            }

            byte[]? found = file is null ? null : ReadAll(file);
            var named = found is null ? null : LockHolder.Parse(found);
            if (named == holder)
                return file!;

            file?.Dispose();
            if (named is not null && (!mayTakeOver || named.IsLive()))
                throw mayTakeOver ? new FolderInUseException(folder, named) : Lost(named);

            Replace(found, told);
        }

        throw new FolderInUseException(folder);
    }

    /// <summary>Puts a file that names this claim at the lock's name, unless something stands there by then.</summary>
    private void PutInPlace() => _ = PutClaimAt(PathOfLock);

    /// <returns>False where something stood at the name.</returns>
    private bool PutClaimAt(string path)
    {
        string written = Path.Combine(folder, $"{Name}.{Guid.NewGuid():N}");
        // Shared, since another copy that clears leftovers may open it at once.
        using (var file = new FileStream(written, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0))
            file.Write(System.Text.Encoding.UTF8.GetBytes(holder.ToText()));

        // Made in place, the file would be empty for a moment, and a copy that read it then would take it for stale.
        if (TryMove(written, path))
            return true;

        File.Delete(written);
        return false;
    }

    /// <summary>
    /// Takes away a stale lock file, or whatever else stands at its name, for the next round to put a claim there. One copy at
    /// a time does so, while its claim stands at the breaking name, and only once it has read the file again: so of two copies
    /// that both found it stale, the second never takes away the claim that the first has put in its place since.
    /// </summary>
    /// <param name="found">What it held when it was judged; null where it could not be opened.</param>
    private void Replace(byte[]? found, ICollection<string> told)
    {
        string breaking = Path.Combine(folder, Name + BreakingSuffix);
        if (!PutClaimAt(breaking))
        {
            ClearStaleBreaking(breaking);
            return;
        }

        try
        {
            if (!IsSame(PathOfLock, found))
                return;

            File.Delete(PathOfLock);
            if (found is null)
                told.Add($"{PathOfLock} could not be opened; it has been replaced.");
        }
        catch (IOException held) when (OwnFiles.IsHeldElsewhere(held))
        {
            // Open for a moment in another copy that reads it, on Windows: the next round sees.
        }
        finally
        {
            File.Delete(breaking);
        }
    }

    /// <summary>Takes away the breaking claim of a copy that was killed while it broke a stale lock.</summary>
    private void ClearStaleBreaking(string breaking)
    {
        byte[]? found;
        try
        {
            using var file = Open(breaking);
            found = file is { CanSeek: true } ? ReadAll(file) : null;
        }
        catch (FileNotFoundException)
        {
            return;
        }

        if (found is not null && LockHolder.Parse(found) is { } breaker && breaker.IsLive())
            return;

        // Moved aside and looked at there, since another copy may have cleared it and begun its own since.
        string aside = Path.Combine(folder, $"{Name}.{Guid.NewGuid():N}");
        try
        {
            File.Move(breaking, aside);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }

        if (IsSame(aside, found))
            File.Delete(aside);
        else
            _ = TryMove(aside, breaking);
    }

    /// <summary>Moves a file to a name, whole or not at all, and never over what stands there.</summary>
    /// <returns>False where something stood at the name, and the file is where it was.</returns>
    private static bool TryMove(string from, string to)
    {
        try
        {
            if (!OperatingSystem.IsWindows())
            {
                if (Link(from, to) == 0)
                {
                    File.Delete(from);
                    return true;
                }

                if (Marshal.GetLastPInvokeError() == AlreadyExists)
                    return false;
            }

            // Windows moves as a link is made. Elsewhere, on a file system without links, the move looks before it replaces,
            // which leaves a moment between the two.
            File.Move(from, to, overwrite: false);
            return true;
        }
        catch (IOException exists) when (exists.HResult is AlreadyExists or unchecked((int)0x80070050) or unchecked((int)0x800700B7))
        {
            return false;
        }
    }

    private bool IsSame(string path, byte[]? found)
    {
        try
        {
            using var file = Open(path);
            return file is null ? found is null : file.CanSeek && found is not null && ReadAll(file).AsSpan().SequenceEqual(found);
        }
        catch (FileNotFoundException)
        {
            // Gone already: nothing to take away, or to put back.
            return true;
        }
    }

    /// <summary>Deletes lock files left beside by a copy that was killed while it took or replaced one, once their claims have gone.</summary>
    private void ClearLeftovers()
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFiles(Name + ".*"))
        {
            // The pattern takes in the lock's own name too.
            string token = entry.Name.Length == Name.Length + 33 ? entry.Name[(Name.Length + 1)..] : "";
            if (token.Length != 32 || !token.All(char.IsAsciiHexDigitLower) || entry.LinkTarget is not null)
                continue;

            try
            {
                using (var file = Open(entry.FullName))
                {
                    if (file is not { CanSeek: true } || LockHolder.Parse(ReadAll(file)) is not { } left || left.IsLive())
                        continue;
                }

                File.Delete(entry.FullName);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Another copy's clearing, or a file that won't go: it costs nothing where it is.
            }
        }
    }

    private IOException Lost(LockHolder other)
    {
        lostTo = $"Another copy of the game (process {other.ProcessId}) took {folder} while this one ran; this one saves nothing more there, so as not to undo what that one saved.";
        return new IOException(lostTo);
    }

    /// <summary>Opens a lock file for reading, without keeping any other copy from reading it too; opened for writing as well, since a pipe opened only for reading waits for a writer.</summary>
    /// <returns>Null where it can't be opened, as a socket or a file of another user's.</returns>
    /// <exception cref="FolderInUseException">A copy of the game holds it shut, as an older one does.</exception>
    private FileStream? Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (IOException failure) when (OwnFiles.IsHeldElsewhere(failure))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception failure) when (failure is (IOException or UnauthorizedAccessException) and not (FileNotFoundException or DirectoryNotFoundException))
        {
            return null;
        }
    }

    /// <summary>Reads no further than a claim could go: a longer file is no claim, whatever follows.</summary>
    private static byte[] ReadAll(FileStream file)
    {
        byte[] bytes = new byte[LongestFile + 1];
        int length = 0, read;
        while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0)
            length += read;
        return bytes[..length];
    }
}
