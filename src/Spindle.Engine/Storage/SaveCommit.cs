using System.Text;

namespace Spindle.Engine;

/// <summary>
/// The files of one save, which reach the data folder all together or not at all. Each is written beside its target,
/// then a journal that names them is put in place, and only then are they moved over their targets. A start that finds
/// a journal finishes its moves; one that finds none drops what was written beside.
/// </summary>
public sealed class SaveCommit
{
    internal const string JournalName = "saving.journal";

    private const string WriteWord = "write ";
    private const string DeleteWord = "delete ";
    private const string EndLine = "end";

    // Null stands for a deletion.
    private readonly Dictionary<string, byte[]?> changes = new(StringComparer.Ordinal);
    private Action? committed;

    public void Write(string name, byte[] bytes) => changes[name] = bytes;

    public void Delete(string name) => changes[name] = null;

    /// <summary>Runs once the folder holds the whole save.</summary>
    public void WhenCommitted(Action then) => committed += then;

    /// <returns>Null when the folder holds the save; otherwise why it does not, and it holds what it held before.</returns>
    public string? TryCommit()
    {
        string folder = DataFolder.Path;
        List<(string Name, byte[]? Bytes)> pending = [.. changes.Select(change => (change.Key, change.Value))];
        pending.RemoveAll(change => IsAlreadySo(folder, change));
        List<string> unfinished = [];
        bool isCommitted = false;
        try
        {
            if (pending.Count > 0)
            {
                Directory.CreateDirectory(folder);
                Finish(folder);
                foreach ((string name, byte[]? bytes) in pending.Where(change => change.Bytes is not null))
                {
                    unfinished.Add(Path.Combine(folder, name + DataFolder.UnfinishedSuffix));
                    WriteFresh(unfinished[^1], bytes!);
                }

                // One file needs no journal: its move is all or nothing by itself.
                bool isJournaled = pending.Count > 1;
                if (isJournaled)
                {
                    string journal = Path.Combine(folder, JournalName);
                    unfinished.Add(journal + DataFolder.UnfinishedSuffix);
                    WriteFresh(unfinished[^1], Encode(pending));
                    File.Move(journal + DataFolder.UnfinishedSuffix, journal);
                    FolderFlush.Flush(folder);
                }

                isCommitted = true;
                Apply(folder, pending);
                if (isJournaled)
                {
                    File.Delete(Path.Combine(folder, JournalName));
                }

                FolderFlush.Flush(folder);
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

    /// <summary>Finishes the save that a kill cut short, if there was one, and clears away what an unfinished one left.</summary>
    internal static bool FinishInterrupted()
    {
        string folder = Runtime.Current.Settings.DataFolder;
        try
        {
            if (Directory.Exists(folder))
            {
                Finish(folder);
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not finish the last save: {exception.Message}");
        }

        return true;
    }

    private static void Finish(string folder)
    {
        string journal = Path.Combine(folder, JournalName);
        if (DataFolder.Exists(journal))
        {
            if (Decode(journal) is { } changes)
            {
                Apply(folder, changes);
                Log.Info("The last save was cut short; it has been finished.");
            }
            else
            {
                Log.Warning($"{JournalName} can't be read; the save that it began has been dropped.");
            }

            FolderFlush.Flush(folder);
            RemoveStale(journal);
            FolderFlush.Flush(folder);
        }

        foreach (string stale in Directory.EnumerateFileSystemEntries(folder, "*" + DataFolder.UnfinishedSuffix))
        {
            RemoveStale(stale);
        }
    }

    /// <summary>Moves what was written beside over its target; what has been moved already is skipped, so it can be run again.</summary>
    private static void Apply(string folder, IEnumerable<(string Name, byte[]? Bytes)> changes)
    {
        foreach ((string name, byte[]? bytes) in changes)
        {
            string target = Path.Combine(folder, name);
            string written = target + DataFolder.UnfinishedSuffix;
            if (bytes is not null && !File.Exists(written))
            {
                continue;
            }

            // A file can't be moved over a directory, and the directory might hold something worth keeping.
            if (Directory.Exists(target))
            {
                Log.Warning($"{name} was not a file; it has been set aside as {DataFolder.MoveAside(target)}.");
            }

            if (bytes is not null)
            {
                File.Move(written, target, overwrite: true);
            }
            else if (DataFolder.Exists(target))
            {
                File.Delete(target);
            }
        }
    }

    private static bool IsAlreadySo(string folder, (string Name, byte[]? Bytes) change)
    {
        string target = Path.Combine(folder, change.Name);
        try
        {
            return change.Bytes is null
                ? !DataFolder.Exists(target)
                : DataFolder.IsPlainFile(target) && File.ReadAllBytes(target).AsSpan().SequenceEqual(change.Bytes);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return false;
        }
    }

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
            // The next start clears it away.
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

    /// <returns>The changes that the journal names; null when it is not one that this game wrote whole.</returns>
    private static List<(string Name, byte[]? Bytes)>? Decode(string journal)
    {
        if (!DataFolder.IsPlainFile(journal))
        {
            return null;
        }

        string[] lines = File.ReadAllText(journal, Encoding.UTF8).Split('\n');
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
            if (!DataFolder.IsSafeName(name))
            {
                return null;
            }

            // What was written lies beside its target, so the journal names it only.
            changes.Add((name, isWrite ? [] : null));
        }

        return changes;
    }
}
