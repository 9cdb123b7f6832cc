namespace Spindle.Engine;

/// <summary>
/// Finishes a save whose journal is in place. Where every new file is there, each is moved into place, and each old file
/// is deleted once its replacement is in place, is the file that the save wrote, and has reached the disk. Where the new
/// bytes of any file are lost, the save is undone instead, so that the folder holds the save before it whole; and that is
/// told once. Either way the journal goes last.
/// </summary>
internal static class Replay
{
    private enum Found { Beside, InPlace, Lost }

    /// <exception cref="IOException">A step that the folder refuses; what is done stays done, and the journal is tried again.</exception>
    public static void Finish(string folder, Journal journal, SavePlan? plan)
    {
        var found = journal.Lines.Select(line => Find(folder, journal, line)).ToList();
        bool isUndone = found.Contains(Found.Lost) && CanUndo(folder, journal);
        if (isUndone)
        {
            Undo(folder, journal, found);
        }
        else
        {
            Redo(folder, journal, found);
        }

        SaveSteps.Delete(SaveStep.DeleteJournal, Path.Combine(folder, Journal.Name));
        plan?.Clear(folder);
        SaveSteps.Flush(folder);
        if (!isUndone)
        {
            Log.Info("The last save was cut short; it has been finished.");
        }
    }

    /// <summary>
    /// Where the stores find each file while the journal can't be finished: the bytes that finishing it leaves there, or
    /// null for none. A file that the journal leaves as it stands is not named.
    /// </summary>
    public static IEnumerable<(string Name, string? Path)> Shows(string folder, Journal journal)
    {
        var found = journal.Lines.Select(line => Find(folder, journal, line)).ToList();
        bool isUndone = found.Contains(Found.Lost) && CanUndo(folder, journal);
        for (int i = 0; i < found.Count; i++)
        {
            JournalLine line = journal.Lines[i];
            string? old = line.Old is { } name && DataFolder.Exists(Path.Combine(folder, name)) ? Path.Combine(folder, name) : null;
            if (isUndone || (line.IsWrite && found[i] == Found.Lost))
            {
                if (old is not null || (isUndone && line.Old is null))
                {
                    yield return (line.Name, old);
                }
            }
            else if (!line.IsWrite)
            {
                yield return (line.Name, null);
            }
            else if (found[i] == Found.Beside)
            {
                yield return (line.Name, Path.Combine(folder, line.Beside!));
            }
        }
    }

    /// <summary>Whether bytes at a path are the file that the save wrote: by their hash, or for the last version's journal, by reading as their kind.</summary>
    public static bool IsNew(Journal journal, JournalLine line, string path) =>
        DataFolder.ReadWhole(path, DataFolder.LongestFile) is { } bytes
        && (journal.IsLastVersion ? DataFolder.Reads(line.Name, bytes) : SealedText.Hash(bytes) == line.Hash);

    private static Found Find(string folder, Journal journal, JournalLine line) =>
        !line.IsWrite || IsNew(journal, line, Path.Combine(folder, line.Beside!)) ? Found.Beside
        : IsNew(journal, line, Path.Combine(folder, line.Name)) ? Found.InPlace
        : Found.Lost;

    /// <summary>Whether every old file that the save moved out of the way is still there to go back; the version that named files alone moved none.</summary>
    private static bool CanUndo(string folder, Journal journal) => journal.Lines.All(line =>
        line.Old is { } old ? DataFolder.Exists(Path.Combine(folder, old)) : !journal.IsLastVersion);

    private static void Redo(string folder, Journal journal, List<Found> found)
    {
        List<string> gone = [];
        for (int i = 0; i < found.Count; i++)
        {
            JournalLine line = journal.Lines[i];
            string target = Path.Combine(folder, line.Name);
            string? old = line.Old is { } name && DataFolder.Exists(Path.Combine(folder, name)) ? Path.Combine(folder, name) : null;
            if (!line.IsWrite)
            {
                // The version that named files alone deleted the file in its place.
                string? going = old ?? (journal.IsLastVersion && line.Old is null && DataFolder.IsPlainFile(target) ? target : null);
                if (going is not null)
                {
                    gone.Add(going);
                }

                continue;
            }

            if (found[i] == Found.Beside)
            {
                // Today's saves leave no file in the place; the last version's wrote over the one there.
                if (!journal.IsLastVersion && DataFolder.Exists(target) && !IsNew(journal, line, target))
                {
                    Foreign.SetAside(target, $"{line.Name} was not the file that the game had saved");
                }
                else
                {
                    Foreign.SetAsideDirectory(target);
                }

                SaveSteps.Move(SaveStep.Move, Path.Combine(folder, line.Beside!), target);
            }
            else
            {
                SetAsideWhatIsNotNew(folder, line);
            }

            if (found[i] == Found.Lost)
            {
                bool isPutBack = old is not null && OldFiles.PutBack(folder, line.Old!, line.Name);
                old = null;
                FolderRun.Now.TellOnce(target, isPutBack
                    ? $"The new {line.Name} of the last save is missing; the one before it has been put back."
                    : $"The new {line.Name} of the last save is missing; {line.Name} has been left as it was.");
            }

            if (old is not null)
            {
                gone.Add(old);
            }
        }

        // What the journal redoes reaches the disk before any file that it replaces is gone.
        SaveSteps.Flush(folder);
        gone.ForEach(path => SaveSteps.Delete(SaveStep.Delete, path));
        if (gone.Count > 0)
        {
            SaveSteps.Flush(folder);
        }
    }

    /// <summary>Puts back every old file and takes away every new one, so that the folder holds the save before this one whole.</summary>
    private static void Undo(string folder, Journal journal, List<Found> found)
    {
        for (int i = 0; i < found.Count; i++)
        {
            JournalLine line = journal.Lines[i];
            string target = Path.Combine(folder, line.Name);
            if (line.IsWrite && found[i] == Found.InPlace)
            {
                SaveSteps.Delete(SaveStep.Delete, target);
            }

            if (line.Old is not null)
            {
                OldFiles.PutBack(folder, line.Old, line.Name);
            }
        }

        SaveSteps.Flush(folder);
        for (int i = 0; i < found.Count; i++)
        {
            JournalLine line = journal.Lines[i];
            if (line.IsWrite && found[i] == Found.Beside)
            {
                SaveSteps.Delete(SaveStep.Delete, Path.Combine(folder, line.Beside!));
            }
            else if (line.IsWrite)
            {
                SetAsideWhatIsNotNew(folder, line);
            }
        }

        string lost = string.Join(", ", journal.Lines.Where((line, i) => found[i] == Found.Lost).Select(static line => line.Name));
        FolderRun.Now.TellOnce(Path.Combine(folder, Journal.Name), $"The new {lost} of the last save went missing; that save has been undone, and the one before it is kept whole.");
    }

    /// <summary>Something that stands beside in place of the new bytes is not the save's, and is kept.</summary>
    private static void SetAsideWhatIsNotNew(string folder, JournalLine line)
    {
        string beside = Path.Combine(folder, line.Beside!);
        if (DataFolder.Exists(beside))
        {
            Foreign.SetAside(beside, $"{line.Beside} is not the file that the last save wrote");
        }
    }
}
