using System.Text.Json;

namespace OrmidaPackages.Tech;

/// <summary>Arrays of plain records as JSON.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Reads a bare array: <c>[1, 2]</c>.</summary>
    public static T[] getJsonArray<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>("{ \"array\": " + json + "}", WithFields)?.array ?? [];

    /// <summary>Writes a wrapped array: <c>{"array":[1,2]}</c>.</summary>
    public static string arrayToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T>(array), WithFields);

    private sealed record Wrapper<T>(T[]? array);
}
