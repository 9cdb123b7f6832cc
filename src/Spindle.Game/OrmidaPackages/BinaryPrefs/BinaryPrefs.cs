using System.Diagnostics.CodeAnalysis;

namespace OrmidaPackages.Tech;

/// <summary>The packages' save store. Values are read once and kept in memory for the run; every save writes all of them.</summary>
public static class BinaryPrefs
{
    private static Dictionary<string, object>? s_DataToSave;

    /// <summary>The keys whose cached value is still the one that their file holds.</summary>
    private static readonly HashSet<string> s_AsInFile = [];

    private static Dictionary<string, object> DataToSave
    {
        get
        {
            if (s_DataToSave is null)
            {
                s_DataToSave = GetAll();
                s_AsInFile.Clear();
                s_AsInFile.UnionWith(s_DataToSave.Keys);
            }

            return s_DataToSave;
        }
    }

    /// <summary>The store's files, which a run names among its save files.</summary>
    public static SaveFileKind Files { get; } = new("*" + BinaryUtility.Extension, SaveFormat.Reads);

    /// <summary>To be called once, before the first scene.</summary>
    public static void RunOnStart()
    {
        App.FocusChanged += OnFocusChanged;
        App.Saving += WriteAll;
    }

    public static void SetString(string key, string value) => SetClass(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetDouble(string key, double value) => Set(key, value);

    /// <summary>The record's type must be among the <see cref="SaveRecords"/>.</summary>
    public static void SetClass<T>(string key, T record) where T : class
    {
        if (SaveFormat.CanHold(record))
            Set(key, record);
        else
            Log.Error("You're class must be serializable to be saved");
    }

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => Get(key, defaultValue);

    /// <summary>A stored record of the type asked for, or of one derived from it.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetClass<T>(string key, T? defaultValue = null) where T : class => Get(key, defaultValue);

    /// <summary>A hard check asks whether the key has reached its file.</summary>
    public static bool HasKey(string key, bool _HardCheck = false) => _HardCheck
        ? BinaryUtility.Accepts(key) && DataFolder.Has(key + BinaryUtility.Extension)
        : DataToSave.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (HasKey(key, _HardCheck: true))
            DataFolder.Delete(key + BinaryUtility.Extension);

        DataToSave.Remove(key);
    }

    public static void DeleteAll()
    {
        foreach (var name in DataFolder.List(BinaryUtility.Extension))
            DataFolder.Delete(name);

        s_DataToSave = [];
        s_AsInFile.Clear();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>
    /// Writes everything, in one save with the preferences, and waits for the disk. What is kept in memory stays there, and
    /// stays what the game holds: read again, a folder that was emptied or changed meanwhile would take values that the
    /// next save then loses. The game itself asks with <see cref="App.SaveSoon"/>, which costs the frame nothing.
    /// </summary>
    public static void ForceSave() => App.Save();

    /// <summary>What the files hold now.</summary>
    public static Dictionary<string, object> GetAll()
    {
        Dictionary<string, object> all = [];
        foreach (var key in DataFolder.List(BinaryUtility.Extension).Select(BinaryUtility.GetKeyFromPath))
        {
            if (BinaryUtility.BinaryProcessGet(key) is { } value)
                all[key] = value;
        }

        return all;
    }

    public static object? GetObject(string key) => s_DataToSave?.GetValueOrDefault(key) ?? BinaryUtility.BinaryProcessGet(key);

    /// <summary>Writes the key's file at once, past what is kept in memory.</summary>
    public static void SetObject(string key, object value) => BinaryUtility.BinaryProcessSet(key, value);

    // The run saves on losing the focus, and waits for it, right after its listeners.
    private static void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            App.SaveSoon();
    }

    private static void Set(string key, object value)
    {
        if (!BinaryUtility.Accepts(key))
            return;

        DataToSave[key] = value;
        s_AsInFile.Remove(key);
    }

    private static T Get<T>(string key, T defaultValue)
    {
        if (!DataToSave.TryGetValue(key, out var stored))
            return defaultValue;

        if (stored is T value)
            return value;

        Log.Error($"The type saved on this key doesn't match. ({key}{BinaryUtility.Extension})");

        // A file that holds another type is damaged, and is kept for what it holds rather than overwritten at the next save.
        if (s_AsInFile.Remove(key))
        {
            DataToSave.Remove(key);
            DataFolder.SetAside(key + BinaryUtility.Extension);
        }

        return defaultValue;
    }

    private static void WriteAll(SaveCommit commit)
    {
        foreach (var (key, value) in s_DataToSave ?? [])
        {
            if (BinaryUtility.Accepts(key))
                commit.Write(key + BinaryUtility.Extension, SaveFormat.Write(value));
        }
    }
}
