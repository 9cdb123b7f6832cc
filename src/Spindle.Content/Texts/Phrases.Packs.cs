/*
 * Words the offer of a pack of new shapes, with a title and a hint that opening it keeps the
 * level.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// Each read builds a new array, but All keeps the rows it has gathered.
    /// </summary>
    private static Phrase[] Packs =>
    [
        new("UI_NEW_PACK_ID", "New shapes!", "Novas formas!", "Новые формы!", "¡Formas nuevas!", "Nouvelles formes !", "Neue Formen!",
            "Nuove forme!", "新しいかたち！", "新造型！", "新造型！"),
        new("UI_NEW_PACK_HINT_ID", "Open the pack to keep your level", "Abra o pacote para manter seu nível",
            "Откройте набор, чтобы сохранить уровень", "Abre el paquete para conservar tu nivel", "Ouvrez le pack pour garder votre niveau",
            "Öffne das Paket, um dein Level zu behalten", "Apri il pacchetto per mantenere il livello", "パックを開けてレベルをキープ",
            "开启造型包，保留关卡进度", "開啟造型包，保留關卡進度"),
    ];
}
