/*
 * Reduces the device's language tag to one of a few codes, finds the included table with that code
 * in the pool, and answers key lookups from it. Wake settles the shared instance, which is kept
 * across scenes, and runs Init; a lookup runs Init itself while no table is selected. The lookup
 * that names a language searches the pool directly and leaves the selection alone.
 */
using System.Globalization;

namespace OrmidaPackages.Tool;

/// <summary>Picks the player's language and looks texts up in it. What is missing is logged and comes back empty.</summary>
public sealed class Localization : Component
{
    private const string English = "EN";
    private const string SimplifiedChinese = "ZH-CN";
    private const string TraditionalChinese = "ZH-TW";
    private const int NoLanguage = -1;

    public static Localization instance = null!;

    public Font? chineseFont;
    public Font? chineseTmpFont;
    public required LocalizationPool? actualPool;
    public string[] dictionnaryKeys = [];

    /// <summary>A language code that overrides the device's in development builds.</summary>
    public string forcedLanguage = "";

    private string deviceLanguage = English;
    private int languageIndex = NoLanguage;

    public string DeviceLanguage => deviceLanguage;

    public static void FindInstance() => instance = instance.OrNull() ?? Scene.Find<Localization>()!;

    public void Init()
    {
        // A forced language is taken as it is, so it must be spelled like a table's code, such as
        // "ZH-CN". A device tag is reduced first: "zh-HK" becomes "ZH-TW", "zh-Hans-CN" becomes
        // "ZH-CN", "pt-BR" becomes "PT" and "ko-KR" becomes "EN".
        deviceLanguage = App.IsDevelopment && forcedLanguage != "" ? forcedLanguage : CodeOf(App.Language);
        FindLanguage();
        // Comes after the search, which may switch the code to English, and the fonts depend on
        // the final code.
        ForceFontChanges();
    }

    public string GetTranslation(string key)
    {
        // While a language is forced, the selection is made anew at each lookup, so a change to it
        // can be picked up without a restart.
        if (languageIndex == NoLanguage || forcedLanguage != "")
            Init();

        var texts = languageIndex == NoLanguage ? null : actualPool?.localizationDictionaries[languageIndex];
        return texts?.Find(key) ?? Missing($"Key {key} not founded");
    }

    public string GetTranslation(string key, string language)
    {
        var texts = TextsOf(language);
        if (texts is null)
        {
            Log.Info($"Language {language} not founded switch to English");
            texts = TextsOf(English);
        }

        // Only a missing language falls back to English. A key missing from a language that exists
        // gives the empty text, even if English has it.
        return texts is null
            ? Missing("English not found")
            : texts.Find(key) ?? Missing($"Key {key} not founded for language {texts.language}");
    }

    /// <summary>
    /// Changes the code alone; the selected table stays until Init, which works the code out
    /// afresh.
    /// </summary>
    public void SetDeviceLanguage(string code) => deviceLanguage = code;

    public void SetDeviceLanguage(CultureInfo systemLanguage) => deviceLanguage = CodeOf(systemLanguage.Name);

    /// <summary>
    /// A forced language is returned without being stored, and in either case no table is selected.
    /// </summary>
    public string InitializeSystemLanguage() => forcedLanguage != "" ? forcedLanguage : deviceLanguage = CodeOf(App.Language);

    public void ForceFontChanges()
    {
        if (deviceLanguage != SimplifiedChinese)
            return;

        foreach (var translator in Scene.FindAll<Translator>())
            translator.ChangeFont(chineseFont, chineseTmpFont);
    }

    public void GenerateKeyArray()
    {
        // Keys come from the first table only. With no pool, no tables or an empty first table,
        // the old keys stay.
        if (actualPool?.localizationDictionaries is [{ dictionaries.Count: > 0 } first, ..])
            dictionnaryKeys = [.. first.dictionaries.Select(entry => entry.key)];
    }

    protected override void Wake()
    {
        // FindInstance may have stored this very component before it woke, so the second test
        // keeps it from destroying itself.
        if (!instance.Exists())
            instance = this;
        else if (instance != this)
            Object.Destroy();

        Init();
        Object.KeepAcrossScenes();
    }

    /// <summary>The table's code for a language tag such as "pt-BR" or "zh_Hant".</summary>
    private static string CodeOf(string tag) => tag.ToUpperInvariant().Split('-', '_', '.') switch
    {
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => TraditionalChinese,
        ["ZH", ..] => SimplifiedChinese,
        [("PT" or "RU" or "ES" or "FR" or "DE" or "IT" or "JA") and var code, ..] => code,
        _ => English,
    };

    private static string Missing(string message)
    {
        Log.Info(message);
        return "";
    }

    /// <summary>
    /// Ignores isIncluded, so a table left out of the device's choice can still be asked for by
    /// name.
    /// </summary>
    private LocalizationDictionaries? TextsOf(string language) =>
        actualPool?.localizationDictionaries.Find(texts => texts.language == language);

    private void FindLanguage()
    {
        if (actualPool is null)
        {
            Log.Info("NO LOCALIZATION POOL FOUND");
            return;
        }

        if (SelectDeviceLanguage(actualPool))
            return;

        // Reached only while no table is selected; the code changes too, so that DeviceLanguage
        // and the fonts agree with the English texts.
        deviceLanguage = English;
        Log.Info(SelectDeviceLanguage(actualPool) ? "Language switch to english" : "ENGLISH NOT FOUND IN THE LOCALIZATION POOL");
    }

    private bool SelectDeviceLanguage(LocalizationPool pool)
    {
        // The code must match exactly, including case. FindIndex gives -1 when nothing matches,
        // which is the value of NoLanguage.
        var index = pool.localizationDictionaries.FindIndex(texts => texts.isIncluded && texts.language == deviceLanguage);
        if (index != NoLanguage)
            languageIndex = index;

        return languageIndex != NoLanguage;
    }
}
