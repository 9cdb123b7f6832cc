using System.Text.Json.Serialization;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;

namespace OrmidaPackages.Tech;

/// <summary>
/// Every type that a save file may hold; a file that names another builds nothing. A file knows its type by its short name,
/// so renaming one of these strands the saves that hold it.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(SavedItem))]
[JsonSerializable(typeof(SavedSkin))]
[JsonSerializable(typeof(SavedCurrency))]
[JsonSerializable(typeof(SavedPack))]
[JsonSerializable(typeof(SavedBundle))]
[JsonSerializable(typeof(SavedPayment))]
[JsonSerializable(typeof(SavedPaymentCurrency))]
[JsonSerializable(typeof(DataToJson))]
[JsonSerializable(typeof(TwoDimensionArray))]
internal sealed partial class SaveRecords : JsonSerializerContext;
