/*
 * Names six ranks, from newbie to grand master, and words the workshop's level, the catalogue, the
 * making of a piece and the case for a first upgrade. All gathers the rows, and CreatePool then
 * files each text under its key in the dictionary of its language.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The ranks run from lowest to highest, but a row carries no rank number, so code that has one
    /// must map it to the key. The level label has no placeholder either: the figure has to be set
    /// beside the text, and wordings such as "Oficina de nível" read on only with a figure after
    /// them.
    /// </summary>
    private static Phrase[] Workshop =>
    [
        new("UI_NEWBIE_ID", "Newbie", "Novato", "Новичок", "Novato", "Novice", "Neuling", "Novizio", "かけだし", "新手", "新手"),
        new("UI_APPRENTICE_ID", "Apprentice", "Aprendiz", "Ученик", "Aprendiz", "Apprenti", "Lehrling", "Apprendista", "見習い", "学徒", "學徒"),
        new("UI_ARTISAN_ID", "Artisan", "Artesão", "Ремесленник", "Artesano", "Artisan", "Geselle", "Artigiano", "職人", "工匠", "工匠"),
        new("UI_EXPERT_ID", "Expert", "Especialista", "Знаток", "Experto", "Expert", "Könner", "Esperto", "熟練職人", "巧匠", "巧匠"),
        new("UI_MASTER_ID", "Master", "Mestre", "Мастер", "Maestro", "Maître", "Meister", "Maestro", "親方", "大师", "大師"),
        new("UI_GRANDMASTER_ID", "Grand Master", "Grão-Mestre", "Великий мастер", "Gran maestro", "Grand maître", "Großmeister",
            "Gran maestro", "名匠", "宗师", "宗師"),
        new("UI_WORKSHOP_LEVEL_ID", "Workshop level", "Oficina de nível", "Мастерская, уровень", "Taller de nivel", "Atelier de niveau",
            "Werkstatt der Stufe", "Bottega di livello", "工房レベル", "工作室等级", "工作室等級"),
        new("UI_CATALOGUE_ID", "Catalogue", "Catálogo", "Каталог", "Catálogo", "Catalogue", "Katalog", "Catalogo", "カタログ", "图鉴", "圖鑑"),
        new("UI_MAKE_ID", "Make", "Fazer", "Сделать", "Crear", "Créer", "Bauen", "Crea", "作る", "制作", "製作"),
        new("UI_FIRST_UPGRADE_ID",
            "A better workshop gets new pieces and better pay!",
            "Uma oficina melhor traz novas peças e paga mais!",
            "Лучше мастерская — больше изделий и выше плата!",
            "¡Un taller mejor trae piezas nuevas y mejor paga!",
            "Un meilleur atelier, c'est de nouvelles pièces, mieux payées !",
            "Eine bessere Werkstatt bringt neue Stücke und mehr Lohn!",
            "Una bottega migliore porta nuovi pezzi e paghe più alte!",
            "工房を改装すると、作れる品も報酬も増えます！",
            "升级工作室，模型多，报酬高！",
            "升級工作室，模型多，報酬高！"),
    ];
}
