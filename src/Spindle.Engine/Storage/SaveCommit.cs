using System.Text;

namespace Spindle.Engine;

/// <summary>
/// The files of one save, which reach the data folder all together or not at all. Each is written beside its target,
/// then a journal that names them is put in place, and only then are they moved over their targets. A start, and every
/// save, that finds a journal finishes its moves first; what was written beside with no journal is dropped. A file whose
/// place the folder can't clear, such as one held by a directory that can't be moved, is left out with one line, and the
/// rest of the save still lands together.
/// </summary>
public sealed class SaveCommit
{
    internal const string JournalName = "saving.journal";

    /// <summary>Ours are a few hundred bytes; a larger one was not written by this game, and is never read whole.</summary>
    private const int LongestJournal = 64 * 1024;

    private const string WriteWord = "write ";
    private const string DeleteWord = "delete ";
    private const string EndLine = "end";

    /// <summary>The entries that the folder refused in this run, each of which is told of once.</summary>
    private static readonly PerRun<HashSet<string>> Refused = new(() => []);

    // Null stands for a deletion.
    private readonly Dictionary<string, byte[]?> changes = new(StringComparer.Ordinal);
    private Action? committed;

    /// <summary>Runs after each step by which a save changes the folder, so that a test can cut a save short there as a kill would.</summary>
    public static Action? AfterEachStep { get; set; }

    public void Write(string name, byte[] bytes) => changes[Checked(name)] = bytes;

    public void Delete(string name) => changes[Checked(name)] = null;

    /// <summary>Runs once the folder holds the save.</summary>
    public void WhenCommitted(Action then) => committed += then;

    /// <returns>
    /// Null when the folder holds the save, but for any file whose place it can't clear, which is told of once; otherwise
    /// why it holds none of it, and it holds what it held before.
    /// </returns>
    public string? TryCommit()
    {
        string folder = DataFolder.Path;
        List<(string Name, byte[]? Bytes)> pending = [.. changes.Select(change => (change.Key, change.Value))];
        List<string> unfinished = [];
        bool isCommitted = false;
        try
        {
            if (pending.Count > 0)
            {
                DataFolder.Claim();

                // What the folder holds is known only once a save that was cut short has been finished.
                Finish(folder);

                // A file whose place the folder can't clear is told of, and the rest of the save goes on without it.
                pending.RemoveAll(change => IsAlreadySo(folder, change) || !CanTake(folder, change));
            }

            if (pending.Count > 0)
            {
                // One file needs no journal: its move is all or nothing by itself.
                bool isJournaled = pending.Count > 1;
                string journal = Path.Combine(folder, JournalName);
                byte[] lines = Encode(pending);
                if (isJournaled && lines.Length > LongestJournal)
                {
                    return "the save names more files than a start would read of its journal.";
                }

                foreach ((string name, byte[]? bytes) in pending.Where(change => change.Bytes is not null))
                {
                    unfinished.Add(Path.Combine(folder, name + DataFolder.UnfinishedSuffix));
                    WriteFresh(unfinished[^1], bytes!);
                    Stepped();
                }

                if (isJournaled)
                {
                    unfinished.Add(journal + DataFolder.UnfinishedSuffix);
                    WriteFresh(unfinished[^1], lines);
                    Stepped();
                    File.Move(journal + DataFolder.UnfinishedSuffix, journal);
                    Stepped();
                    FolderHandle.Flush(folder);
                    Stepped();
                }

                isCommitted = true;
                Apply(folder, pending, isFinishing: false);

                // The moves reach the disk before the journal that would redo them is gone.
                FolderHandle.Flush(folder);
                Stepped();
                if (isJournaled)
                {
                    File.Delete(journal);
                    Stepped();
                    FolderHandle.Flush(folder);
                    Stepped();
                }
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!isCommitted)
            {
                unfinished.ForEach(TryDelete);
            }

            return exception.Message;
        }

        committed?.Invoke();
        return null;
    }

    /// <summary>Replaces one file that no save holds, such as a picture, by itself.</summary>
    /// <returns>Null when the file holds the bytes; otherwise why not, and it is as it was.</returns>
    internal static string? TryReplace(string path, byte[] bytes)
    {
        string written = path + DataFolder.UnfinishedSuffix;
        try
        {
            WriteFresh(written, bytes);
            File.Move(written, path, overwrite: true);
            FolderHandle.Flush(Path.GetDirectoryName(path)!);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            TryDelete(written);
            return exception.Message;
        }
    }

    /// <summary>Finishes the save that a kill cut short, if there was one, and clears away what an unfinished one left.</summary>
    internal static bool FinishInterrupted()
    {
        string folder = Runtime.Current.Settings.DataFolder;
        if (Directory.Exists(folder))
        {
            Finish(folder);
        }

        return true;
    }

    /// <summary>Finishes or drops the save that a journal began, and clears away what was written beside with none. Nothing that the folder refuses stops it.</summary>
    private static void Finish(string folder)
    {
        string journal = Path.Combine(folder, JournalName);
        if (DataFolder.Exists(journal))
        {
            if (Decode(journal) is { } changes)
            {
                Apply(folder, changes, isFinishing: true);
                Log.Info("The last save was cut short; it has been finished.");
                TryStep(folder, () => FolderHandle.Flush(folder), "The finished save may not have reached the disk");
                TryStep(journal, () => File.Delete(journal), $"{JournalName} can't be cleared away; it has been left as it is");
                TryStep(folder, () => FolderHandle.Flush(folder), "The finished save may not have reached the disk");
            }
            else
            {
                TryStep(
                    journal,
                    () => Log.Warning($"{JournalName} is not one that this game wrote whole, or can't be read; the save that it began has been dropped, and it has been set aside as {DataFolder.MoveAside(journal)}."),
                    $"{JournalName} can't be read or set aside; the save that it began has been dropped");
            }
        }

        TryStep(folder, () =>
        {
            foreach (string stale in Directory.EnumerateFileSystemEntries(folder, "*" + DataFolder.UnfinishedSuffix).Where(IsOurs))
            {
                TryStep(stale, () => RemoveStale(stale), $"{Path.GetFileName(stale)} can't be cleared away; it has been left as it is");
            }
        }, "The data folder can't be looked through for what an unfinished save left");
    }

    /// <summary>Whether an entry beside is one that a save of this game writes: a save file's, or the journal's.</summary>
    private static bool IsOurs(string path)
    {
        string name = Path.GetFileName(path)[..^DataFolder.UnfinishedSuffix.Length];
        return name == JournalName || DataFolder.IsSaveName(name);
    }

    /// <summary>
    /// Moves what was written beside over its target, and deletes what is to go; a file that can't be replaced costs that
    /// file only. What has been moved already is skipped, so it can be run again. Finishing a journal, it moves only a
    /// file that reads as a save of its kind, and sets aside anything else that stands beside, keeping the target.
    /// </summary>
    private static void Apply(string folder, IEnumerable<(string Name, byte[]? Bytes)> changes, bool isFinishing)
    {
        foreach ((string name, byte[]? bytes) in changes)
        {
            string target = Path.Combine(folder, name);
            string written = target + DataFolder.UnfinishedSuffix;
            if (bytes is not null && !DataFolder.Exists(written))
            {
                continue;
            }

            if (isFinishing && bytes is not null && !IsWhole(name, written))
            {
                TryStep(
                    written,
                    () => Log.Warning($"{name}{DataFolder.UnfinishedSuffix} is not a save of this game; {name} has been kept, and it has been set aside as {DataFolder.MoveAside(written)}."),
                    $"{name}{DataFolder.UnfinishedSuffix} is not a save of this game and can't be set aside; {name} has been kept");
                continue;
            }

            bool isMoved = TryStep(target, () =>
            {
                SetAsideDirectory(target);
                if (bytes is not null)
                {
                    File.Move(written, target, overwrite: true);
                }
                else if (DataFolder.Exists(target))
                {
                    File.Delete(target);
                }
            }, $"{name} can't be replaced, so it is left out of the saves of this run; the rest of each is kept");
            if (!isMoved && bytes is not null)
            {
                TryDelete(written);
            }

            Stepped();
        }
    }

    /// <summary>Clears the places that a change needs, its target's and the one beside it.</summary>
    /// <returns>Whether they are clear; if not, the folder can't take the file at all, which is told of once in the run.</returns>
    private static bool CanTake(string folder, (string Name, byte[]? Bytes) change)
    {
        string target = Path.Combine(folder, change.Name);
        string written = target + DataFolder.UnfinishedSuffix;
        return TryStep(target, () => SetAsideDirectory(target), $"{change.Name} can't be saved, since what stands in its place can't be moved; the rest of each save is kept")
            && (change.Bytes is null
                || TryStep(target, () => RemoveStale(written), $"{change.Name} can't be saved, since {Path.GetFileName(written)} can't be cleared away; the rest of each save is kept"));
    }

    /// <summary>A file can't be moved over a directory, and the directory might hold something worth keeping.</summary>
    private static void SetAsideDirectory(string target)
    {
        if (Directory.Exists(target))
        {
            Log.Warning($"{Path.GetFileName(target)} was not a file; it has been set aside as {DataFolder.MoveAside(target)}.");
        }
    }

    /// <summary>Runs one step on an entry; one that the folder refuses is told of once in the run, as an error, and skipped.</summary>
    /// <returns>Whether the step was done.</returns>
    private static bool TryStep(string path, Action step, string refused)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (Refused.Value.Add(path))
            {
                Log.Error($"{refused} ({exception.Message.TrimEnd('.')}).");
            }

            return false;
        }
    }

    private static bool IsWhole(string name, string written)
    {
        try
        {
            return DataFolder.IsPlainFile(written) && DataFolder.Reads(name, File.ReadAllBytes(written));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return false;
        }
    }

    private static bool IsAlreadySo(string folder, (string Name, byte[]? Bytes) change)
    {
        string target = Path.Combine(folder, change.Name);
        try
        {
            return change.Bytes is null
                ? !DataFolder.Exists(target)
                : DataFolder.IsPlainFile(target) && new FileInfo(target).Length == change.Bytes.Length
                    && File.ReadAllBytes(target).AsSpan().SequenceEqual(change.Bytes);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return false;
        }
    }

    private static string Checked(string name) => DataFolder.IsSaveName(name)
        ? name
        : throw new ArgumentException($"'{name}' is not the name of a save file.", nameof(name));

    private static void Stepped() => AfterEachStep?.Invoke();

    /// <summary>Creates the file anew, so that nothing that stood in its place, such as a link, is written through.</summary>
    private static void WriteFresh(string path, byte[] bytes)
    {
        RemoveStale(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private static void RemoveStale(string path)
    {
        if (Directory.Exists(path))
        {
            Log.Warning($"{Path.GetFileName(path)} was a directory; it has been set aside as {DataFolder.MoveAside(path)}.");
        }
        else if (DataFolder.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // The next save clears it away.
        }
    }

    private static byte[] Encode(IEnumerable<(string Name, byte[]? Bytes)> changes)
    {
        var text = new StringBuilder();
        foreach ((string name, byte[]? bytes) in changes)
        {
            text.Append(bytes is null ? DeleteWord : WriteWord).Append(name).Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.Append(EndLine).Append('\n').ToString());
    }

    /// <returns>The changes that the journal names; null when it is not one that this game wrote whole, or can't be read.</returns>
    private static List<(string Name, byte[]? Bytes)>? Decode(string journal)
    {
        string text;
        try
        {
            if (!DataFolder.IsPlainFile(journal))
            {
                return null;
            }

            using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.Read);
            byte[] bytes = new byte[LongestJournal + 1];
            int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > LongestJournal)
            {
                return null;
            }

            text = Encoding.UTF8.GetString(bytes, 0, length);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return null;
        }

        string[] lines = text.Split('\n');
        if (lines is not [.., EndLine, ""])
        {
            return null;
        }

        List<(string Name, byte[]? Bytes)> changes = [];
        foreach (string line in lines[..^2])
        {
            bool isWrite = line.StartsWith(WriteWord, StringComparison.Ordinal);
            string name = isWrite ? line[WriteWord.Length..]
                : line.StartsWith(DeleteWord, StringComparison.Ordinal) ? line[DeleteWord.Length..]
                : "";
            if (!DataFolder.IsSaveName(name))
            {
                return null;
            }

            // What was written lies beside its target, so the journal names it only.
            changes.Add((name, isWrite ? [] : null));
        }

        return changes;
    }
}
