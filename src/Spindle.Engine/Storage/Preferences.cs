namespace Spindle.Engine;

/// <summary>Small values by key. A key holds one value of one type; asked for as another, it gives the fallback.</summary>
public static class Preferences
{
    private static readonly PerRun<PreferenceFile> Small = new(PreferenceFile.Load);
    private static readonly PerRun<LongTexts> Long = new(() => new LongTexts());

    public static int GetInt(string key, int fallback = 0) => Small.Value.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Small.Value.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Small.Value.Strings.GetValueOrDefault(key) ?? Long.Value.Get(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Small.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Small.Value.Floats, key, value);

    public static void SetString(string key, string value)
    {
        if (value.Length < LongTexts.ShortestLength)
        {
            Set(Small.Value.Strings, key, value);
            return;
        }

        Small.Value.Remove(key);
        Long.Value.Set(key, value);
    }

    public static bool HasKey(string key) => Small.Value.Has(key) || Long.Value.Has(key);

    public static void DeleteKey(string key)
    {
        Small.Value.Remove(key);
        Long.Value.Set(key, null);
    }

    /// <summary>Writes what has changed, with all else that the game keeps, in one save. The host saves too, at every scene load, on losing focus and when quitting.</summary>
    public static void Save() => App.Save();

    /// <summary>Moves a long text that can't be used out of the way, as <see cref="DataFolder.SetAside"/> does a file.</summary>
    public static void SetAside(string key)
    {
        if (Small.Value.Has(key))
        {
            Small.Value.Remove(key);
            Log.Warning($"The preference {key} can't be used; it has been dropped.");
            return;
        }

        Long.Value.SetAside(key);
    }

    internal static void AddTo(SaveCommit commit)
    {
        Long.Value.AddTo(commit);
        Small.Value.AddTo(commit);
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        DeleteKey(key);
        values[key] = value;
    }
}
