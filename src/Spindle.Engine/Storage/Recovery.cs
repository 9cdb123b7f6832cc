namespace Spindle.Engine;

/// <summary>
/// Brings the data folder to one whole save after a save that was cut short: one whose journal is in place is finished
/// (<see cref="Replay"/>), and one with no journal is undone by its plan (<see cref="SavePlan"/>); then what the last
/// version left is put back. Every save does this before it looks at what is on disk, and so does the first use of the
/// folder in a run (<see cref="StartOfRun"/>).
/// </summary>
internal static class Recovery
{
    /// <returns>Null when the folder holds one whole save; otherwise why the save that was cut short can't be finished yet.</returns>
    public static string? Finish(string folder)
    {
        try
        {
            SavePlan? plan = SavePlan.Find(folder);
            if (FindJournal(folder) is { } journal)
            {
                Replay.Finish(folder, journal, plan);
            }
            else
            {
                plan?.Undo(folder);
            }

            OldFiles.PutBackLastVersions(folder);
            FolderRun.Now.View = null;
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // Until it is finished, the stores read what it records, so that the run plays on it and never on what is half done.
            FolderRun.Now.View = FolderView.Of(folder);
            return exception.Message;
        }
    }

    /// <returns>The journal in place; null when there is none, or one that this game did not write whole, which is set aside with a line.</returns>
    private static Journal? FindJournal(string folder)
    {
        string path = Path.Combine(folder, Journal.Name);
        if (!DataFolder.Exists(path))
        {
            return null;
        }

        if (Journal.Read(path) is { } journal)
        {
            return journal;
        }

        Foreign.SetAside(path, $"{Journal.Name} is not one that this game wrote whole, or can't be read; nothing that it names has been touched");
        return null;
    }
}
