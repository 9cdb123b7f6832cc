namespace Spindle.Engine;

/// <summary>What a save left in the data folder.</summary>
public enum SaveOutcome
{
    /// <summary>The folder holds the whole save.</summary>
    Landed,

    /// <summary>The folder holds none of it, and what it held before.</summary>
    NotWritten,

    /// <summary>The save was made, but the folder refused the rest of it; the next save or start finishes it from its journal.</summary>
    Unfinished,
}

/// <param name="Failure">Why the save did not land; null when it did.</param>
public sealed record SaveResult(SaveOutcome Outcome, string? Failure = null)
{
    public bool HasLanded => Outcome == SaveOutcome.Landed;
}

/// <summary>
/// The files of one save, which reach the data folder all together or not at all. Each is written beside its target and
/// each old file is moved out of the way; only then is a journal that names them put in place, which makes the save, and
/// the new files are moved into their places. If the folder refuses any step before the journal, the save puts back what
/// it moved and writes nothing; after it, whatever is left is finished from the journal (<see cref="Recovery"/>).
/// </summary>
public sealed class SaveCommit
{
    // Null stands for a deletion.
    private readonly Dictionary<string, byte[]?> changes = new(StringComparer.Ordinal);
    private Action? landed;

    public void Write(string name, byte[] bytes) => changes[Checked(name)] = bytes;

    public void Delete(string name) => changes[Checked(name)] = null;

    /// <summary>Runs once the folder holds the whole save, and only then.</summary>
    public void WhenCommitted(Action then) => landed += then;

    /// <summary>Takes in the files of a save that waited to be written and was not begun; this one's own win.</summary>
    internal void TakeIn(SaveCommit older)
    {
        foreach ((string name, byte[]? bytes) in older.changes)
        {
            changes.TryAdd(name, bytes);
        }
    }

    /// <summary>Hands over what runs once the save lands, for a writer that runs it on the frame's thread.</summary>
    internal Action? TakeLanded()
    {
        Action? then = landed;
        landed = null;
        return then;
    }

    public SaveResult TryCommit()
    {
        string folder = DataFolder.Path;
        List<(string Name, byte[]? Bytes)> pending = [.. changes.Select(change => (change.Key, change.Value))];
        SaveResult result;
        try
        {
            if (pending.Count > 0)
            {
                DataFolder.Claim();

                // What the folder holds is known only once a save that was cut short has been finished.
                if (Recovery.Finish(folder) is { } unfinished)
                {
                    return new(SaveOutcome.NotWritten, $"The last save was cut short and can't be finished ({unfinished.TrimEnd('.')}).");
                }

                pending.RemoveAll(change => IsAlreadySo(folder, change));
            }

            result = pending.Count switch
            {
                0 => new(SaveOutcome.Landed),
                1 => ReplaceOne(folder, pending[0]),
                _ => Journaled(folder, pending),
            };
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return new(SaveOutcome.NotWritten, exception.Message);
        }

        if (result.HasLanded)
        {
            landed?.Invoke();
        }

        return result;
    }

    /// <summary>One file needs no journal: its move is all or nothing by itself.</summary>
    private static SaveResult ReplaceOne(string folder, (string Name, byte[]? Bytes) change)
    {
        string target = Path.Combine(folder, change.Name);
        string? beside = change.Bytes is null ? null : Beside.Free(folder, change.Name, isOld: false);
        try
        {
            if (beside is not null)
            {
                SaveSteps.WriteFresh(SaveStep.WriteBeside, beside, change.Bytes!);
            }

            Recovery.SetAsideDirectory(target);
            if (beside is not null)
            {
                SaveSteps.Move(SaveStep.Move, beside, target);
            }
            else if (DataFolder.Exists(target))
            {
                SaveSteps.Delete(SaveStep.Delete, target);
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (beside is not null)
            {
                SaveSteps.TryDelete(beside);
            }

            return new(SaveOutcome.NotWritten, exception.Message);
        }

        try
        {
            SaveSteps.Flush(folder);
            return new(SaveOutcome.Landed);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return new(SaveOutcome.Unfinished, exception.Message);
        }
    }

    private static SaveResult Journaled(string folder, List<(string Name, byte[]? Bytes)> pending)
    {
        string journal = Path.Combine(folder, Journal.Name);
        List<JournalLine> lines = [];
        List<string> written = [];
        List<(string Old, string Target)> cleared = [];
        bool isMade = false;
        try
        {
            foreach ((string name, byte[]? bytes) in pending)
            {
                string? beside = bytes is null ? null : Beside.Free(folder, name, isOld: false);
                if (beside is not null)
                {
                    written.Add(beside);
                    SaveSteps.WriteFresh(SaveStep.WriteBeside, beside, bytes!);
                }

                lines.Add(new JournalLine(name, beside is null ? null : Path.GetFileName(beside), null));
            }

            // A target that can't be cleared, such as a file that can't be replaced, stops the save while nothing is lost.
            for (int i = 0; i < lines.Count; i++)
            {
                string target = Path.Combine(folder, lines[i].Name);
                Recovery.SetAsideDirectory(target);
                if (DataFolder.Exists(target))
                {
                    string old = Beside.Free(folder, lines[i].Name, isOld: true);
                    SaveSteps.Move(SaveStep.ClearTarget, target, old);
                    cleared.Add((old, target));
                    lines[i] = lines[i] with { Old = Path.GetFileName(old) };
                }
            }

            byte[] list = Journal.Encode(lines);
            if (list.Length > Journal.Longest)
            {
                throw new IOException("The save names more files than a start would read of its journal.");
            }

            string journalBeside = Beside.Free(folder, Journal.Name, isOld: false);
            written.Add(journalBeside);
            SaveSteps.WriteFresh(SaveStep.WriteBeside, journalBeside, list);
            SaveSteps.Move(SaveStep.RenameJournal, journalBeside, journal);
            isMade = true;
            SaveSteps.Flush(folder);

            foreach (JournalLine line in lines.Where(line => line.IsWrite))
            {
                SaveSteps.Move(SaveStep.Move, Path.Combine(folder, line.Beside!), Path.Combine(folder, line.Name));
            }

            // The moves reach the disk before the old files that would be put back without them are gone, and those before the journal.
            SaveSteps.Flush(folder);
            if (cleared.Count > 0)
            {
                cleared.ForEach(file => SaveSteps.Delete(SaveStep.Delete, file.Old));
                SaveSteps.Flush(folder);
            }

            SaveSteps.Delete(SaveStep.DeleteJournal, journal);
            SaveSteps.Flush(folder);
            return new(SaveOutcome.Landed);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!isMade)
            {
                PutBack(cleared, written);
            }

            return new(isMade ? SaveOutcome.Unfinished : SaveOutcome.NotWritten, exception.Message);
        }
    }

    /// <summary>Undoes a save that was not made. What the folder refuses here, the next save or start puts right before anything else.</summary>
    private static void PutBack(List<(string Old, string Target)> cleared, List<string> written)
    {
        foreach ((string old, string target) in Enumerable.Reverse(cleared))
        {
            try
            {
                SaveSteps.Move(SaveStep.Move, old, target);
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                // Left beside, where no save mistakes it for a new file.
            }
        }

        written.ForEach(SaveSteps.TryDelete);
    }

    private static bool IsAlreadySo(string folder, (string Name, byte[]? Bytes) change)
    {
        string target = Path.Combine(folder, change.Name);
        if (change.Bytes is null)
        {
            return !DataFolder.Exists(target);
        }

        return DataFolder.IsPlainFile(target) && new FileInfo(target).Length == change.Bytes.Length
            && DataFolder.ReadWhole(target, change.Bytes.Length) is { } bytes && bytes.AsSpan().SequenceEqual(change.Bytes);
    }

    private static string Checked(string name) => DataFolder.IsSaveName(name)
        ? name
        : throw new ArgumentException($"'{name}' is not the name of a save file.", nameof(name));
}
