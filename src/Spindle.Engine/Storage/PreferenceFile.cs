using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spindle.Engine;

/// <summary>The one file that holds all small preferences.</summary>
internal sealed partial class PreferenceFile
{
    internal const string FileName = "preferences.json";

    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; set; } = [];

    public static PreferenceFile Load()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize(bytes, Format.Default.PreferenceFile) ?? throw new JsonException()
                : new PreferenceFile();
        }
        catch (JsonException)
        {
            DataFolder.SetAside(FileName);
            return new PreferenceFile();
        }
    }

    /// <summary>Whether bytes are a whole file of this kind, as a save writes it.</summary>
    internal static bool Reads(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, Format.Default.PreferenceFile) is not null;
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

    [JsonSerializable(typeof(PreferenceFile))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
