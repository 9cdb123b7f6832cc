using System.Reflection;
using OrmidaPackages.Tool;

namespace Spindle.Content;

/// <summary>
/// The localisation table. Each feature adds its rows in a file of its own, as a private <c>Phrase[]</c> property of this class.
/// </summary>
public static partial class Phrases
{
    public static IReadOnlyList<Phrase> All => field ??=
    [
        .. typeof(Phrases).GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
            .SelectMany(rows => rows.GetValue(null) as Phrase[] ?? []),
    ];

    /// <summary>Whether a text is a key, such as "UI_YES_ID", rather than words to show.</summary>
    public static bool IsKey(string text) =>
        text.StartsWith("UI_", StringComparison.Ordinal) && text.EndsWith("_ID", StringComparison.Ordinal);

    /// <summary>Adds the lookup, which lives for the run and must be awake before any text is shown.</summary>
    public static void AddLocalization() => new SceneObject(nameof(Localization))
        .Add(new Localization { actualPool = CreatePool(), chineseFont = Font.Chinese, chineseTmpFont = Font.Chinese });

    public static LocalizationPool CreatePool() => new()
    {
        localizationDictionaries =
        [
            .. Phrase.Languages.Select((language, index) => new LocalizationDictionaries
            {
                language = language,
                isCompleted = true,
                isIncluded = true,
                dictionaries = [.. All.Select(phrase => new SerializableDictionnary { key = phrase.Key, value = phrase.Texts[index] })],
            }),
        ],
    };
}
