using System.Buffers;
using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Serialization;
using OrmidaPackages.Tech.Items;

namespace OrmidaPackages.Tech;

/// <summary>A value as the bytes of a save file: <c>{"type":"Int32","value":3}</c>. It comes back as exactly the type it was.</summary>
internal static class SaveFormat
{
    private const string TypeProperty = "type";
    private const string ValueProperty = "value";

    private static readonly FrozenDictionary<string, Type> Types = typeof(SaveRecords).CustomAttributes
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!)
        .ToFrozenDictionary(type => type.Name);

    public static bool CanHold(object? value) => value is not null && Types.GetValueOrDefault(value.GetType().Name) == value.GetType();

    /// <exception cref="JsonException">The value's type is not among the <see cref="SaveRecords"/>.</exception>
    public static byte[] Write(object value)
    {
        if (!CanHold(value))
            throw new JsonException($"A save file can't hold a {value?.GetType().Name ?? "null"}.");

        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes))
        {
            writer.WriteStartObject();
            writer.WriteString(TypeProperty, value.GetType().Name);
            writer.WritePropertyName(ValueProperty);
            JsonSerializer.Serialize(writer, value, value.GetType(), SaveRecords.Default);
            writer.WriteEndObject();
        }

        return bytes.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The bytes are not a save file.</exception>
    public static object Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(TextFile.Content(bytes));
        var file = document.RootElement;
        if (file.ValueKind != JsonValueKind.Object
            || !file.TryGetProperty(TypeProperty, out var name) || name.ValueKind != JsonValueKind.String
            || !Types.TryGetValue(name.GetString()!, out var type)
            || !file.TryGetProperty(ValueProperty, out var stored))
            throw new JsonException("The file names no type that a save file can hold.");

        var value = stored.Deserialize(type, SaveRecords.Default) ?? throw new JsonException("The file holds no value.");

        // Restored, such a balance would stay in the file for good, since it can be neither added to nor taken from.
        if (value is SavedCurrency { value: var amount } && !double.IsFinite(amount))
            throw new JsonException("The file holds a balance that is not a number.");

        return value;
    }

    /// <summary>Whether the bytes are a save file whose value can be built.</summary>
    public static bool Reads(byte[] bytes)
    {
        try
        {
            Read(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
