using OrmidaPackages.Tool;

namespace Spindle.Content;

/// <summary>The localisation table. Each feature's rows are in a file of their own.</summary>
public static partial class Phrases
{
    public static IReadOnlyList<Phrase> All => field ??=
    [
        .. Ads, .. Common, .. FurnitureNames, .. Idle, .. Orders, .. Hints, .. PraiseWords, .. Results, .. Quitting, .. Library,
        .. ObstacleMode, .. Packs, .. Pages, .. Painting, .. Rewards, .. Settings, .. Shopping, .. Toasts, .. Turning,
        .. Workshop,
    ];

    /// <summary>Whether a text is a key, such as "UI_YES_ID", rather than words to show.</summary>
    public static bool IsKey(string text) =>
        text.StartsWith("UI_", StringComparison.Ordinal) && text.EndsWith("_ID", StringComparison.Ordinal);

    /// <summary>A key's text in the player's language.</summary>
    public static string Translate(string key) => Localization.instance.GetTranslation(key);

    /// <summary>Adds the lookup, which lives for the run and must be awake before any text is shown.</summary>
    public static void AddLocalization() => new SceneObject(nameof(Localization))
        .Add(new Localization { actualPool = CreatePool(), chineseFont = Font.Chinese, chineseTmpFont = Font.Chinese });

    private static LocalizationPool CreatePool() => new()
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
