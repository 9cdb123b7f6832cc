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

    /// <summary>Writes what has changed. The host does so too, at every scene load, on losing focus and when quitting.</summary>
    public static void Save()
    {
        Long.Value.Save();
        Small.Value.Save();
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        DeleteKey(key);
        values[key] = value;
    }
}
