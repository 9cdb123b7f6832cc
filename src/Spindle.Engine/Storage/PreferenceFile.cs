using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spindle.Engine;

/// <summary>The one file that holds all small preferences. A value in it that can't be read costs that value alone.</summary>
internal sealed partial class PreferenceFile
{
    internal const string FileName = "preferences.json";

    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>
    /// The preferences in the folder. A value that can't be read is dropped, and the file is kept as it was beside, since
    /// the next save writes it without that value.
    /// </summary>
    public static PreferenceFile Load()
    {
        if (DataFolder.Read(FileName) is not { } bytes)
        {
            return new PreferenceFile();
        }

        try
        {
            List<string> dropped = [];
            var file = Parse(bytes, dropped);
            foreach (string key in dropped)
            {
                Log.Warning($"The preference {key} in {FileName} can't be read; it has been dropped.");
            }

            if (dropped.Count > 0)
            {
                DataFolder.KeepCopy(FileName, bytes);
            }

            return file;
        }
        catch (JsonException)
        {
            DataFolder.SetAside(FileName);
            return new PreferenceFile();
        }
    }

    /// <summary>Whether bytes are a whole file of this kind, as a save writes it: every section there, and every value readable.</summary>
    internal static bool Reads(byte[] bytes)
    {
        try
        {
            _ = Parse(bytes, dropped: null);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }

    public void AddTo(SaveCommit commit) => commit.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceFile));

    /// <param name="dropped">Takes the key of each value that can't be read; without it, such a value fails the file.</param>
    /// <exception cref="JsonException">The bytes are not this game's preferences, such as another program's file of that name.</exception>
    private static PreferenceFile Parse(byte[] bytes, List<string>? dropped)
    {
        using var document = JsonDocument.Parse(TextFile.Content(bytes));
        return new PreferenceFile
        {
            Ints = Section(document.RootElement, "ints", Format.Default.Int32, dropped),
            Floats = Section(document.RootElement, "floats", Format.Default.Single, dropped),
            Strings = Section(document.RootElement, "strings", Format.Default.String, dropped),
        };
    }

    private static Dictionary<string, T> Section<T>(JsonElement file, string name, JsonTypeInfo<T> type, List<string>? dropped)
    {
        if (file.ValueKind != JsonValueKind.Object || !file.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"The file has no {name}.");
        }

        Dictionary<string, T> values = [];
        foreach (var entry in section.EnumerateObject())
        {
            try
            {
                T value = entry.Value.Deserialize(type) ?? throw new JsonException();

                // Such a number spreads to all that is worked out from it, so it is dropped when the game starts.
                if (dropped is not null && value is float number && !float.IsFinite(number))
                {
                    throw new JsonException();
                }

                values[entry.Name] = value;
            }
            catch (JsonException) when (dropped is not null)
            {
                dropped.Add(entry.Name);
            }
        }

        return values;
    }

    [JsonSerializable(typeof(PreferenceFile))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
