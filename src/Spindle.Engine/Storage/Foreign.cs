namespace Spindle.Engine;

/// <summary>What the game finds where it works and did not write: moved aside, never written over or deleted, and told.</summary>
internal static class Foreign
{
    /// <summary>Moves an entry out of the way as NAME.unreadable, and says why in one line.</summary>
    /// <exception cref="IOException">The folder refuses the move; the entry is as it was.</exception>
    public static void SetAside(string path, string why)
    {
        string aside = SaveSteps.SetAside(SaveStep.ClearTarget, path);
        Log.Warning($"{why}; it has been set aside as {aside}.");
    }

    /// <summary>A file can't be moved over a directory, and the directory might hold something worth keeping.</summary>
    public static void SetAsideDirectory(string target)
    {
        if (Directory.Exists(target))
        {
            SetAside(target, $"{Path.GetFileName(target)} was not a file");
        }
    }
}
