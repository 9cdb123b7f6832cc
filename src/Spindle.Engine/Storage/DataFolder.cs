using System.Threading;

namespace Spindle.Engine;

/// <summary>
/// The folder that outlives the run. A file in it is always whole, the old bytes or the new, and the files of one save
/// change together (<see cref="SaveCommit"/>). What is not a plain file, such as a link, a pipe or a directory, is never
/// opened or written through: it is set aside like a damaged file.
/// </summary>
public static class DataFolder
{
    public const string UnfinishedSuffix = ".tmp";
    public const string SetAsideSuffix = ".unreadable";

    /// <summary>No file of the game's comes near it; a larger one it did not write, and reading it whole would only cost memory.</summary>
    internal const int LongestFile = 64 << 20;

    private static readonly PerRun<bool> Recovered = new(StartOfRun.Begin);

    /// <summary>The kinds of save file that the preferences keep; the run's settings name the others.</summary>
    private static readonly SaveFileKind[] OwnKinds =
    [
        new(PreferenceFile.FileName, PreferenceFile.Reads),
        new("*" + LongTexts.Suffix, LongTexts.Reads),
    ];

    public static string Path
    {
        get
        {
            // A save that a kill cut short is finished, or dropped, before anything is read.
            _ = Recovered.Value;
            return Runtime.Current.Settings.DataFolder;
        }
    }

    /// <summary>Makes the folder where it is missing, for a save to write to; one that the run no longer holds fails it.</summary>
    /// <exception cref="IOException">The folder at the path is not this run's.</exception>
    internal static void Claim()
    {
        var settings = Runtime.Current.Settings;
        if (settings.ClaimFolder is { } claim)
        {
            claim();
        }
        else
        {
            Directory.CreateDirectory(settings.DataFolder);
        }
    }

    /// <summary>Whether a name stays inside the folder on every system.</summary>
    public static bool IsSafeName(string name) =>
        name is not ("" or "." or "..") && !name.Any(static c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    /// <summary>Whether a save may write a file of this name.</summary>
    public static bool IsSaveName(string name) => IsSafeName(name) && KindOf(name) is not null;

    /// <summary>Whether a save may delete a file of this name: only a long text is ever deleted by one.</summary>
    public static bool IsDeletable(string name) => IsSaveName(name) && name.EndsWith(LongTexts.Suffix, StringComparison.Ordinal);

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files that end in <paramref name="suffix"/>, in ordinal order.</summary>
    public static string[] List(string suffix)
    {
        using Lock.Scope held = FolderAccess.Hold();
        FolderAccess.Pause();
        IEnumerable<string> names = Directory.Exists(Path) ? new DirectoryInfo(Path).EnumerateFiles("*" + suffix).Select(static file => file.Name) : [];
        if (FolderRun.Now.View is { } view)
        {
            names = names.Where(name => !view.TryFind(name, out string? path) || path is not null)
                .Union(view.Shown.Where(name => name.EndsWith(suffix, StringComparison.Ordinal)));
        }

        return [.. names.Order(StringComparer.Ordinal)];
    }

    /// <summary>Whether there is a file of this name to read.</summary>
    public static bool Has(string name)
    {
        using Lock.Scope held = FolderAccess.Hold();
        string path = PathOf(name);
        return FolderRun.Now.View is { } view && view.TryFind(name, out string? recorded) ? recorded is not null : File.Exists(path);
    }

    /// <summary>
    /// A file's bytes; null when it is missing, or can't be read and has been set aside. While a save that was cut short
    /// can't be finished, a file that it changes is read where it records it.
    /// </summary>
    public static byte[]? Read(string name)
    {
        using Lock.Scope held = FolderAccess.Hold();
        string path = PathOf(name);
        if (FolderRun.Now.View is { } view && view.TryFind(name, out string? recorded))
        {
            return recorded is null ? null : ReadWhole(recorded, LongestFile);
        }

        if (!Exists(path))
        {
            return null;
        }

        if (ReadWhole(path, LongestFile) is { } bytes)
        {
            return bytes;
        }

        SetAside(name);
        return null;
    }

    /// <summary>
    /// Replaces one file: a save file as a save of its own, unless it holds these bytes already, and any other, such as a
    /// picture, by itself. A failure is logged and leaves the old file as it was.
    /// </summary>
    /// <returns>Whether the file now holds the bytes.</returns>
    public static bool Write(string name, byte[] bytes)
    {
        string? failure;
        if (IsSaveName(name))
        {
            var commit = new SaveCommit();
            commit.Write(name, bytes);

            // After the saves that the writer has, as the caller waits for this one.
            Runtime.Current.Writer.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            using Lock.Scope held = FolderAccess.Hold();
            failure = commit.TryCommit().Failure;
        }
        else
        {
            failure = LoneFile.TryReplace(PathOf(name), bytes);
        }

        if (failure is not null)
        {
            Log.Error($"Could not write {name}: {failure}");
            return false;
        }

        return true;
    }

    public static void Delete(string name)
    {
        using Lock.Scope held = FolderAccess.Hold();
        try
        {
            string path = PathOf(name);
            if (Exists(path) && !Directory.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not delete {name}: {exception.Message}");
        }
    }

    /// <summary>Moves a damaged file out of the way, so that the next save does not destroy what might be rescued from it.</summary>
    public static void SetAside(string name)
    {
        using Lock.Scope held = FolderAccess.Hold();
        try
        {
            string aside = MoveAside(PathOf(name));
            Log.Warning($"{name} can't be read; it has been set aside as {aside}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not set aside {name}: {exception.Message}");
        }
    }

    /// <summary>Keeps the bytes of a file that was read only in part beside it, as <see cref="SetAside"/> would, before a save writes the rest over them.</summary>
    public static void KeepCopy(string name, byte[] bytes)
    {
        using Lock.Scope held = FolderAccess.Hold();
        try
        {
            string copy = FreeNameBeside(PathOf(name));
            using (var file = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            Log.Warning($"{name} could be read only in part; it has been kept as it was as {System.IO.Path.GetFileName(copy)}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not keep a copy of {name}: {exception.Message}");
        }
    }

    /// <summary>Moves whatever stands at a path, a file, a link, a pipe or a directory, to a free name beside it.</summary>
    /// <returns>The name that it has now.</returns>
    public static string MoveAside(string path)
    {
        string target = FreeNameBeside(path);

        // Either way the entry is renamed, so a link to a directory moves as the link.
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
        }
        else
        {
            File.Move(path, target);
        }

        return System.IO.Path.GetFileName(target);
    }

    /// <summary>The first of NAME.unreadable, NAME.unreadable2 and so on at which nothing stands.</summary>
    private static string FreeNameBeside(string path)
    {
        string target = path + SetAsideSuffix;
        for (int number = 2; Exists(target); number++)
        {
            target = $"{path}{SetAsideSuffix}{number}";
        }

        return target;
    }

    /// <summary>Whether anything at all is there, a dangling link included.</summary>
    public static bool Exists(string path)
    {
        FolderAccess.Pause();
        return File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;
    }

    /// <summary>
    /// A regular file with something in it. A pipe or a device has no length either, so none is ever opened, and no
    /// save of ours is empty.
    /// </summary>
    internal static bool IsPlainFile(string path)
    {
        FolderAccess.Pause();
        var entry = new FileInfo(path);
        return entry.Exists && entry.LinkTarget is null && entry.Length > 0
            && (entry.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) == 0;
    }

    /// <summary>The bytes of a plain file no longer than a limit; null when it is anything else, or can't be read.</summary>
    internal static byte[]? ReadWhole(string path, int longest)
    {
        try
        {
            if (!IsPlainFile(path))
            {
                return null;
            }

            FolderAccess.Pause();
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length > longest)
            {
                return null;
            }

            // One byte more than the limit shows a file that grew since it was measured.
            byte[] bytes = new byte[file.Length + 1];
            int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return length > longest ? null : bytes[..length];
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Whether bytes read as a save file of this name's kind.</summary>
    internal static bool Reads(string name, byte[] bytes) => KindOf(name) is { } reads && reads(bytes);

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static Func<byte[], bool>? KindOf(string name)
    {
        foreach ((string pattern, Func<byte[], bool> reads) in OwnKinds.Concat(Runtime.Current.Settings.SaveFiles))
        {
            if (pattern.StartsWith('*') ? name.EndsWith(pattern[1..], StringComparison.Ordinal) : name == pattern)
            {
                return reads;
            }
        }

        return null;
    }
}
