namespace Spindle.Engine;

/// <summary>
/// Brings the data folder to one whole save after a save that was cut short: one whose journal is in place is finished,
/// and what one with no journal left beside is cleared away, its old files put back. The first use of the folder in a
/// run does this, and so does every save before it looks at what is on disk.
/// </summary>
internal static class Recovery
{
    /// <summary>The entries that are not the game's to clear, and those that the folder refused to clear, each told of once in the run.</summary>
    private static readonly PerRun<HashSet<string>> Told = new(() => []);

    /// <summary>For the first use of the folder in a run, which goes on whatever it finds.</summary>
    public static bool AtStart()
    {
        string folder = Runtime.Current.Settings.DataFolder;
        if (Directory.Exists(folder) && Finish(folder) is { } failure)
        {
            Log.Error($"The last save was cut short and can't be finished; what it had left is kept for the next save ({failure.TrimEnd('.')}).");
        }

        return true;
    }

    /// <returns>Null when the folder holds one whole save; otherwise why the save that was cut short can't be finished.</returns>
    public static string? Finish(string folder)
    {
        string journal = Path.Combine(folder, Journal.Name);
        try
        {
            if (DataFolder.Exists(journal))
            {
                FinishJournal(folder, journal);
            }
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return exception.Message;
        }

        ClearAway(folder);
        return null;
    }

    /// <summary>Moves into place what waits beside, deletes what is to go and then the journal. A step that the folder refuses stops it, to be tried again.</summary>
    private static void FinishJournal(string folder, string journal)
    {
        if (Journal.Read(journal) is not { } lines)
        {
            string aside = SaveSteps.SetAside(SaveStep.DeleteJournal, journal);
            Log.Warning($"{Journal.Name} is not one that this game wrote whole, or can't be read; the save that it began has been dropped, and it has been set aside as {aside}.");
            return;
        }

        List<string> gone = [];
        foreach (JournalLine line in lines)
        {
            string target = Path.Combine(folder, line.Name);
            string? old = line.Old is null ? null : Path.Combine(folder, line.Old);
            if (line.Beside is { } name && Path.Combine(folder, name) is var beside && DataFolder.Exists(beside))
            {
                if (!IsWhole(line.Name, beside))
                {
                    SetAsideForeign(beside, $"{name} is not a save of this game; {line.Name} has been kept");
                    PutBack(old, target);
                    continue;
                }

                SetAsideDirectory(target);
                SaveSteps.Move(SaveStep.Move, beside, target);
            }
            else if (!line.IsWrite && DataFolder.Exists(target) && !Directory.Exists(target))
            {
                gone.Add(target);
            }

            if (old is not null && DataFolder.Exists(old))
            {
                gone.Add(old);
            }
        }

        // What the journal redoes reaches the disk before anything that it could not redo is gone, and that before the journal.
        SaveSteps.Flush(folder);
        gone.ForEach(path => SaveSteps.Delete(SaveStep.Delete, path));
        if (gone.Count > 0)
        {
            SaveSteps.Flush(folder);
        }

        SaveSteps.Delete(SaveStep.DeleteJournal, journal);
        SaveSteps.Flush(folder);
        Log.Info("The last save was cut short; it has been finished.");
    }

    /// <summary>Clears away what a save with no journal wrote beside, and puts back each old file that it had moved out of the way. What is not the game's is left as it is.</summary>
    private static void ClearAway(string folder)
    {
        string[] entries;
        try
        {
            entries = Directory.GetFileSystemEntries(folder, "*" + DataFolder.UnfinishedSuffix);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            TellOnce(folder, $"The data folder can't be looked through for what an unfinished save left ({exception.Message.TrimEnd('.')}).");
            return;
        }

        // Old files first, so that each goes back to a place that nothing new has taken.
        foreach (string entry in entries.OrderByDescending(entry => Beside.Of(Path.GetFileName(entry))?.IsOld))
        {
            if (Beside.Of(Path.GetFileName(entry)) is not var (name, isOld) || !(DataFolder.IsSaveName(name) || (name == Journal.Name && !isOld)))
            {
                continue;
            }

            // A kill can leave a file empty, or a pipe, which can't be told apart; neither is anyone's, but a directory or a link may be.
            if (Directory.Exists(entry) || new FileInfo(entry).LinkTarget is not null)
            {
                TellOnce(entry, $"{Path.GetFileName(entry)} was not written by this game; it has been left as it is, and saves are written beside it.");
                continue;
            }

            try
            {
                if (isOld)
                {
                    PutBack(entry, Path.Combine(folder, name));
                }
                else
                {
                    SaveSteps.Delete(SaveStep.Delete, entry);
                }
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                TellOnce(entry, $"{Path.GetFileName(entry)} can't be cleared away; it has been left as it is, and saves are written beside it ({exception.Message.TrimEnd('.')}).");
            }
        }
    }

    /// <summary>
    /// Puts an old file back where a save that was not made had moved it from, or drops it once its place holds a file
    /// again. Anything else in that place is not the game's, and the old file waits beside it.
    /// </summary>
    private static void PutBack(string? old, string target)
    {
        if (old is null || !DataFolder.Exists(old))
        {
            return;
        }

        if (!DataFolder.Exists(target))
        {
            SaveSteps.Move(SaveStep.Move, old, target);
        }
        else if (DataFolder.IsPlainFile(target))
        {
            SaveSteps.Delete(SaveStep.Delete, old);
        }
    }

    /// <summary>A file can't be moved over a directory, and the directory might hold something worth keeping.</summary>
    internal static void SetAsideDirectory(string target)
    {
        if (Directory.Exists(target))
        {
            string aside = SaveSteps.SetAside(SaveStep.ClearTarget, target);
            Log.Warning($"{Path.GetFileName(target)} was not a file; it has been set aside as {aside}.");
        }
    }

    private static void SetAsideForeign(string path, string kept)
    {
        try
        {
            string aside = SaveSteps.SetAside(SaveStep.Move, path);
            Log.Warning($"{kept}, and it has been set aside as {aside}.");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            TellOnce(path, $"{kept}; it can't be set aside and has been left as it is ({exception.Message.TrimEnd('.')}).");
        }
    }

    private static bool IsWhole(string name, string beside) => DataFolder.ReadWhole(beside, DataFolder.LongestFile) is { } bytes && DataFolder.Reads(name, bytes);

    /// <summary>What a save writes beside instead costs it nothing, so it is a warning, once in the run.</summary>
    private static void TellOnce(string path, string line)
    {
        if (Told.Value.Add(path))
        {
            Log.Warning(line);
        }
    }
}
