using System.Text.Json;

namespace OrmidaPackages.Tech;

/// <summary>The files of the save store: one to a key.</summary>
public static class BinaryUtility
{
    public const string Extension = ".ormidasave";

    public static string GetFilePathFromKey(string key) => DataFolder.PathOf(key + Extension);

    public static string GetKeyFromPath(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>None when the file is missing or damaged, whatever it holds; a damaged one is set aside, in one line.</summary>
    public static object? BinaryProcessGet(string key)
    {
        if (!Accepts(key))
            return null;

        if (!DataFolder.Has(key + Extension))
        {
            Log.Error("You're trying to load data from a not exiting file");
            return null;
        }

        try
        {
            return DataFolder.Read(key + Extension) is { } bytes ? SaveFormat.Read(bytes) : null;
        }
        catch (JsonException)
        {
            // Whatever the file holds, it costs its own value and one line, never the start.
            DataFolder.SetAside(key + Extension);
            return null;
        }
    }

    /// <returns>Whether the file now holds the value. When it doesn't, it is as it was.</returns>
    public static bool BinaryProcessSet(string key, object value)
    {
        try
        {
            return Accepts(key) && DataFolder.Write(key + Extension, SaveFormat.Write(value));
        }
        catch (JsonException error)
        {
            Log.Info("Failed to serialize. Reason : " + error.Message);
            throw;
        }
    }

    /// <summary>A key can come from a remote record, so one that could lead out of the data folder is refused, with an error.</summary>
    internal static bool Accepts(string key)
    {
        if (DataFolder.IsSafeName(key + Extension))
            return true;

        Log.Error($"The key '{key}' can't name a save file.");
        return false;
    }
}
