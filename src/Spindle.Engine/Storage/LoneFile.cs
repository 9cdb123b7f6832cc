namespace Spindle.Engine;

/// <summary>A file of the data folder that no save holds, such as a picture, which is replaced by itself.</summary>
internal static class LoneFile
{
    /// <returns>Null when the file holds the bytes; otherwise why not, and it is as it was.</returns>
    public static string? TryReplace(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(path)!;
        string name = Path.GetFileName(path);

        // What an earlier replacement left is cleared away; what stands there and is not a file is written beside.
        string stale = path + DataFolder.UnfinishedSuffix;
        if (File.Exists(stale) || new FileInfo(stale).LinkTarget is not null)
        {
            SaveSteps.TryDelete(stale);
        }

        string written = Beside.Free(folder, name, isOld: false);
        try
        {
            SaveSteps.WriteFresh(SaveStep.WriteBeside, written, bytes);
            SaveSteps.Move(SaveStep.Move, written, path);
            SaveSteps.Flush(folder);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            SaveSteps.TryDelete(written);
            return exception.Message;
        }
    }
}
