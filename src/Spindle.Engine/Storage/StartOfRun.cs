namespace Spindle.Engine;

/// <summary>The first use of the data folder in a run, which finishes what a save that was cut short left before anything is read.</summary>
internal static class StartOfRun
{
    public static bool Begin()
    {
        // Made here, on the frame's thread, before any save can share it.
        _ = FolderRun.Now;
        string folder = Runtime.Current.Settings.DataFolder;
        if (Directory.Exists(folder) && Recovery.Finish(folder) is { } failure)
        {
            Log.Error($"The last save was cut short and can't be finished yet; the game plays on what it saved, and saves fail until the folder lets it be finished ({failure.TrimEnd('.')}).");
        }

        return true;
    }
}
