namespace Spindle.Engine;

/// <summary>A file of the data folder that no save holds, such as a picture, which is replaced by itself.</summary>
internal static class LoneFile
{
    /// <returns>Null when the file holds the bytes; otherwise why not, and it is as it was.</returns>
    public static string? TryReplace(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(path)!;
        string written = Path.Combine(folder, Beside.New(Path.GetFileName(path), Beside.NewToken()));
        bool isWritten = false;
        try
        {
            SaveSteps.WriteFresh(SaveStep.WriteBeside, written, bytes);
            isWritten = true;
            SaveSteps.Move(SaveStep.Move, written, path);
            SaveSteps.Flush(folder);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (isWritten)
            {
                SaveSteps.TryDelete(written);
            }

            return exception.Message;
        }
    }
}
