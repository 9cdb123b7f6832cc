using System.Text;

namespace Spindle.Engine;

/// <summary>Long preferences, each in a file of its own, so that none is read or written for another's sake.</summary>
internal sealed class LongTexts
{
    public const int ShortestLength = 1024;

    private const string Suffix = ".preference";

    private readonly HashSet<string> keys = [.. DataFolder.List(Suffix).Select(KeyOf)];

    // Null stands for a deletion.
    private readonly Dictionary<string, string?> unsaved = [];

    public bool Has(string key) => keys.Contains(key);

    public string? Get(string key) => !Has(key) ? null
        : unsaved.TryGetValue(key, out string? text) ? text
        : DataFolder.Read(FileOf(key)) is { } bytes ? Encoding.UTF8.GetString(bytes)
        : null;

    public void Set(string key, string? text)
    {
        if (text is not null)
        {
            keys.Add(key);
            unsaved[key] = text;
        }
        else if (keys.Remove(key))
        {
            unsaved[key] = null;
        }
    }

    public void Save()
    {
        foreach ((string key, string? text) in unsaved)
        {
            if (text is null)
            {
                DataFolder.Delete(FileOf(key));
            }

            if (text is null || DataFolder.Write(FileOf(key), Encoding.UTF8.GetBytes(text)))
            {
                unsaved.Remove(key);
            }
        }
    }

    private static string FileOf(string key) => Uri.EscapeDataString(key) + Suffix;

    private static string KeyOf(string file) => Uri.UnescapeDataString(file[..^Suffix.Length]);
}
