namespace Spindle.Engine;

/// <summary>The folder that outlives the run. A file in it is always whole: the old bytes or the new, never a mix.</summary>
public static class DataFolder
{
    public const string UnfinishedSuffix = ".tmp";
    public const string SetAsideSuffix = ".unreadable";

    public static string Path => Runtime.Current.Settings.DataFolder;

    /// <summary>Whether a name stays inside the folder on every system.</summary>
    public static bool IsSafeName(string name) =>
        name is not ("" or "." or "..") && !name.Any(static c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files that end in <paramref name="suffix"/>, in ordinal order.</summary>
    public static string[] List(string suffix) => Directory.Exists(Path)
        ? [.. new DirectoryInfo(Path).EnumerateFiles("*" + suffix).Select(static file => file.Name).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A file's bytes; null when it is missing, or can't be read and has been set aside.</summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            SetAside(name);
            return null;
        }
    }

    /// <summary>Replaces a file, unless it holds these bytes already. A failure is logged and leaves the old file as it was.</summary>
    /// <returns>Whether the file now holds the bytes.</returns>
    public static bool Write(string name, byte[] bytes) => Try("write", name, path =>
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        using (var file = new FileStream(path + UnfinishedSuffix, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(path + UnfinishedSuffix, path, overwrite: true);
    });

    public static void Delete(string name) => Try("delete", name, File.Delete);

    /// <summary>Moves a damaged file out of the way, so that the next save does not destroy what might be rescued from it.</summary>
    public static void SetAside(string name) => Try("set aside", name, path =>
    {
        string target = path + SetAsideSuffix;
        for (int number = 2; File.Exists(target); number++)
        {
            target = $"{path}{SetAsideSuffix}{number}";
        }

        File.Move(path, target);
        Log.Warning($"{name} can't be read; it has been set aside as {System.IO.Path.GetFileName(target)}.");
    });

    private static bool Try(string deed, string name, Action<string> act)
    {
        try
        {
            act(PathOf(name));
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not {deed} {name}: {exception.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
