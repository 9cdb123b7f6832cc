namespace Spindle.Engine;

/// <summary>The kinds of step by which a save, or the finishing of one, changes the data folder.</summary>
public enum SaveStep
{
    WriteBeside,
    ClearTarget,
    RenameJournal,
    Move,
    Delete,
    Flush,
    DeleteJournal,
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

    /// <summary>Creates the file anew, so that nothing that stood at its name, such as a link, is written through.</summary>
    internal static void WriteFresh(SaveStep step, string path, byte[] bytes) => Take(step, path, () =>
    {
        try
        {
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) && File.Exists(path))
        {
            // A file that was begun and can't be ended, as on a full disk, is not left half written.
            TryDelete(path);
            throw;
        }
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
    internal static void Flush(string folder) => Take(SaveStep.Flush, folder, () => FolderHandle.Flush(folder));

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
                SaveStep.WriteBeside => "can't be written",
                SaveStep.ClearTarget => "can't be moved out of the way",
                SaveStep.RenameJournal or SaveStep.Move => "can't be put in place",
                SaveStep.Flush => "can't be flushed to the disk",
                _ => "can't be deleted",
            };
            throw new IOException($"{Path.GetFileName(named ?? path)} {doing} ({exception.Message.TrimEnd('.')}).", exception);
        }
    }

    /// <summary>Deletes what a save that failed left, for which the next save looks anyway.</summary>
    internal static void TryDelete(string path)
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
}
