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
/// The files of one save, which reach the data folder all together or not at all. First a plan that names all that the
/// save will put beside its files reaches the disk; then each file is written beside its target and each old file is moved
/// out of the way; only then is a journal that names them put in place, which makes the save, and the new files are moved
/// into their places. If the folder refuses any step before the journal, the save is undone by its plan and writes nothing;
/// after it, whatever is left is finished from the journal (<see cref="Recovery"/>). A commit keeps nothing of the frame's,
/// so it can run on another thread.
/// </summary>
public sealed class SaveCommit
{
    // Null stands for a deletion.
    private readonly Dictionary<string, byte[]?> changes = new(StringComparer.Ordinal);
    private Action? landed;

    public void Write(string name, byte[] bytes) => changes[Checked(name, isWrite: true)] = bytes;

    /// <summary>Only the kinds of file that the game deletes can be; a journal that deletes any other is not the game's.</summary>
    public void Delete(string name) => changes[Checked(name, isWrite: false)] = null;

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

            result = pending switch
            {
                [] => FlushOwed(folder),
                [(var name, null)] => DeleteOne(folder, name),
                _ => Planned(folder, pending),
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

    /// <summary>A save that changes nothing still makes what is in place reach the disk, where the last flush failed.</summary>
    private static SaveResult FlushOwed(string folder)
    {
        if (!FolderRun.Now.IsFlushOwed || !Directory.Exists(folder))
        {
            return new(SaveOutcome.Landed);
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

    /// <summary>A delete alone puts nothing beside, and is all or nothing by itself.</summary>
    private static SaveResult DeleteOne(string folder, string name)
    {
        SaveSteps.Delete(SaveStep.Delete, Path.Combine(folder, name));
        return Flushed(folder);
    }

    private static SaveResult Flushed(string folder)
    {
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

    private static SaveResult Planned(string folder, List<(string Name, byte[]? Bytes)> pending)
    {
        var plan = SavePlan.For(pending.Select(static change => (change.Name, change.Bytes is not null)));
        List<JournalLine> lines = [.. pending.Select(change => new JournalLine(
            change.Name,
            change.Bytes is null ? null : plan.NewOf(change.Name),
            plan.OldOf(change.Name),
            change.Bytes is null ? null : SealedText.Hash(change.Bytes)))];
        if (Journal.Encode(plan.Token, lines).Length > Journal.Longest || plan.Encode().Length > Journal.Longest)
        {
            return new(SaveOutcome.NotWritten, "The save names more files than a start would read of its journal.");
        }

        plan.Put(folder);
        bool isMade = false;
        try
        {
            foreach ((string name, byte[]? bytes) in pending.Where(static change => change.Bytes is not null))
            {
                SaveSteps.WriteFresh(SaveStep.WriteBeside, Path.Combine(folder, plan.NewOf(name)), bytes!);
            }

            // One file needs no journal: its move is all or nothing by itself.
            if (pending.Count == 1)
            {
                string target = Path.Combine(folder, lines[0].Name);
                Foreign.SetAsideDirectory(target);
                SaveSteps.Move(SaveStep.Move, Path.Combine(folder, lines[0].Beside!), target);
                isMade = true;
                SaveSteps.Flush(folder);
                SaveSteps.Delete(SaveStep.DeletePlan, Path.Combine(folder, SavePlan.Name));
                return new(SaveOutcome.Landed);
            }

            // A target that can't be cleared, such as a file that can't be replaced, stops the save while nothing is lost.
            for (int i = 0; i < lines.Count; i++)
            {
                string target = Path.Combine(folder, lines[i].Name);
                Foreign.SetAsideDirectory(target);
                if (DataFolder.Exists(target))
                {
                    SaveSteps.Move(SaveStep.ClearTarget, target, Path.Combine(folder, lines[i].Old!));
                }
                else
                {
                    lines[i] = lines[i] with { Old = null };
                }
            }

            string journal = Path.Combine(folder, Journal.Name);
            string journalBeside = Path.Combine(folder, plan.JournalBeside);
            SaveSteps.WriteFresh(SaveStep.WriteBeside, journalBeside, Journal.Encode(plan.Token, lines));
            SaveSteps.Move(SaveStep.RenameJournal, journalBeside, journal);
            isMade = true;
            SaveSteps.Flush(folder);

            foreach (JournalLine line in lines.Where(static line => line.IsWrite))
            {
                SaveSteps.Move(SaveStep.Move, Path.Combine(folder, line.Beside!), Path.Combine(folder, line.Name));
            }

            // The moves reach the disk before the old files that would be put back without them are gone, and those before the journal.
            SaveSteps.Flush(folder);
            List<JournalLine> cleared = [.. lines.Where(static line => line.Old is not null)];
            if (cleared.Count > 0)
            {
                cleared.ForEach(line => SaveSteps.Delete(SaveStep.Delete, Path.Combine(folder, line.Old!)));
                SaveSteps.Flush(folder);
            }

            SaveSteps.Delete(SaveStep.DeleteJournal, journal);
            SaveSteps.Delete(SaveStep.DeletePlan, Path.Combine(folder, SavePlan.Name));
            SaveSteps.Flush(folder);
            return new(SaveOutcome.Landed);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!isMade)
            {
                Undo(folder, plan);
            }

            return new(isMade ? SaveOutcome.Unfinished : SaveOutcome.NotWritten, exception.Message);
        }
    }

    /// <summary>Undoes a save that was not made, by the rule that a start follows. What the folder refuses here, the next save or start puts right before anything else.</summary>
    private static void Undo(string folder, SavePlan plan)
    {
        try
        {
            plan.Undo(folder);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // The plan is left, and names what is left.
        }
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

    private static string Checked(string name, bool isWrite) => Journal.IsSound(name, isWrite)
        ? name
        : throw new ArgumentException($"'{name}' is not the name of a save file that a save can {(isWrite ? "write" : "delete")}.", nameof(name));
}
