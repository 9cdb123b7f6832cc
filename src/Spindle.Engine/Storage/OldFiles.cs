namespace Spindle.Engine;

/// <summary>The old files that a save moves out of the way, and the one rule by which one goes back.</summary>
internal static class OldFiles
{
    /// <summary>Puts an old file back in its place. Whatever stands there instead is set aside first, so that nothing is lost.</summary>
    /// <returns>Whether there was an old file to put back.</returns>
    /// <exception cref="IOException">The folder refuses a step; the old file is where it was.</exception>
    public static bool PutBack(string folder, string old, string name)
    {
        string from = Path.Combine(folder, old);
        string target = Path.Combine(folder, name);
        if (!DataFolder.Exists(from))
        {
            return false;
        }

        if (DataFolder.Exists(target))
        {
            Foreign.SetAside(target, $"{name} was not the file that the game had saved; {old} has been put back in its place");
        }

        SaveSteps.Move(SaveStep.Move, from, target);
        return true;
    }

    /// <summary>
    /// Puts back what the last version left when a kill cut a save short before its journal: an old file, moved out of the
    /// way as NAME.old.tmp, is the only copy where NAME is missing. It goes back when it reads as its kind. The rest of what
    /// that version left, such as NAME.tmp, can't be told from a copy that someone else made, and is left as it is.
    /// </summary>
    /// <exception cref="IOException">The folder refuses a step.</exception>
    public static void PutBackLastVersions(string folder)
    {
        foreach ((string name, string old) in LastVersions(folder))
        {
            PutBack(folder, old, name);
            Log.Info($"{name} was missing; it has been put back from {old}, which a save that was cut short had left.");
        }
    }

    /// <summary>The last version's old files that <see cref="PutBackLastVersions"/> puts back.</summary>
    public static IEnumerable<(string Name, string Old)> LastVersions(string folder)
    {
        foreach (string entry in Directory.GetFileSystemEntries(folder, "*.old*" + DataFolder.UnfinishedSuffix).Order(StringComparer.Ordinal))
        {
            string old = Path.GetFileName(entry);
            if (Beside.OfLastVersion(old) is (var name, true) && DataFolder.IsSaveName(name) && !DataFolder.Exists(Path.Combine(folder, name))
                && DataFolder.ReadWhole(entry, DataFolder.LongestFile) is { } bytes && DataFolder.Reads(name, bytes))
            {
                yield return (name, old);
            }
        }
    }
}
