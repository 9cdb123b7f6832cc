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

        // Such a number spreads to all that is worked out from it; a balance, say, could be neither added to nor taken from.
        if (!IsFinite(value))
            throw new JsonException("The file holds a number that is not finite.");

        return value;
    }

    private static bool IsFinite(object value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        SavedCurrency currency => double.IsFinite(currency.value),
        DataToJson record => float.IsFinite(record.m_Position.X) && float.IsFinite(record.m_Position.Y) && float.IsFinite(record.m_Position.Z),
        _ => true,
    };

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
