/*
 * Guides the player through painting, from part to part and through peeling, and names the chisels
 * and sponges.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// CHISELS and SPONGES lack the UI_ and _ID that IsKey tests for, so it takes them for plain
    /// words.
    /// </summary>
    private static Phrase[] Painting =>
    [
        new("UI_NEXT_REGION_ID", "Next part", "Próxima parte", "След. часть", "Otra parte", "Zone suivante", "Nächster Teil", "Altra parte",
            "次の部分", "下一区域", "下一區域"),
        new("UI_SWIPE_TO_PEEL_ID", "Swipe to peel", "Deslize para descolar", "Проведи, чтобы снять", "Desliza para despegar", "Glisse pour décoller",
            "Wischen zum Abziehen", "Scorri per staccare", "スワイプではがす", "滑动揭开", "滑動揭開"),
        new("CHISELS", "Chisels", "Formões", "Резцы", "Formones", "Ciseaux", "Meißel", "Scalpelli", "のみ", "凿子", "鑿子"),
        new("SPONGES", "Sponges", "Esponjas", "Губки", "Esponjas", "Éponges", "Schwämme", "Spugne", "スポンジ", "海绵", "海綿"),
    ];
}
