namespace Spindle.Engine;

/// <summary>The kinds of step by which a save, or the finishing of one, changes the data folder.</summary>
public enum SaveStep
{
    WritePlan,
    WriteBeside,
    ClearTarget,
    RenameJournal,
    Move,
    Delete,
    Flush,
    DeleteJournal,
    DeletePlan,
}

/// <summary>The data folder's side of a save: every change that a save makes to the folder is one call here.</summary>
public static class SaveSteps
{
    private static readonly PerRun<Action<SaveStep, string>?> Watcher = new(() => null);

    /// <summary>
    /// Runs before each step with the path that it changes, so that a test can have the folder refuse that step, by
    /// throwing an <see cref="IOException"/>, or cut the save short there as a kill would.
    /// </summary>
    public static Action<SaveStep, string>? BeforeEach
    {
        get => Watcher.Value;
        set => Watcher.Value = value;
    }

    /// <summary>
    /// Creates the file anew, so that nothing that stood at its name, such as a link, is written through. What stood
    /// there is left as it is.
    /// </summary>
    internal static void WriteFresh(SaveStep step, string path, byte[] bytes) => Take(step, path, () => Create(path, bytes));

    /// <summary>Writes a save's plan, and makes it reach the disk, names and all, before anything that it names is made.</summary>
    internal static void WritePlan(string folder, string path, byte[] bytes) => Take(SaveStep.WritePlan, path, () =>
    {
        Create(path, bytes);
        FolderHandle.Flush(folder);
    });

    /// <summary>Renames an entry, whatever it is, over a file that stands at the new name.</summary>
    internal static void Move(SaveStep step, string from, string to) =>
        Take(step, from, () => File.Move(from, to, overwrite: true), named: step == SaveStep.ClearTarget ? from : to);

    /// <summary>Moves whatever stands at a path, a directory included, to a free name beside it, as <see cref="DataFolder.MoveAside"/> does.</summary>
    /// <returns>The name that it has now.</returns>
    internal static string SetAside(SaveStep step, string path)
    {
        string aside = "";
        Take(step, path, () => aside = DataFolder.MoveAside(path));
        return aside;
    }

    internal static void Delete(SaveStep step, string path) => Take(step, path, () => File.Delete(path));

    /// <summary>Makes the names in the folder, and not only the bytes in its files, reach the disk.</summary>
    internal static void Flush(string folder)
    {
        // Owed until a flush passes, so that a save that finds nothing to change still makes what is in place reach the disk.
        FolderRun.Now.IsFlushOwed = true;
        Take(SaveStep.Flush, folder, () => FolderHandle.Flush(folder));
        FolderRun.Now.IsFlushOwed = false;
    }

    /// <summary>Takes one step, and names the step and the entry in what the folder answers when it refuses.</summary>
    private static void Take(SaveStep step, string path, Action act, string? named = null)
    {
        try
        {
            Watcher.Value?.Invoke(step, path);
            FolderAccess.Pause();
            act();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            string doing = step switch
            {
                SaveStep.WriteBeside or SaveStep.WritePlan => "can't be written",
                SaveStep.ClearTarget => "can't be moved out of the way",
                SaveStep.RenameJournal or SaveStep.Move => "can't be put in place",
                SaveStep.Flush => "can't be flushed to the disk",
                _ => "can't be deleted",
            };
            throw new IOException($"{Path.GetFileName(named ?? path)} {doing} ({exception.Message.TrimEnd('.')}).", exception);
        }
    }

    private static void Create(string path, byte[] bytes)
    {
        FileStream? file = null;
        try
        {
            file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) && file is not null)
        {
            // A file that was begun and can't be ended, as on a full disk, is not left half written; one that was never made is not ours.
            file.Dispose();
            TryDelete(path);
            throw;
        }
        finally
        {
            file?.Dispose();
        }
    }

    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // Its save's plan names it, and the next save or start clears it away.
        }
    }
}
