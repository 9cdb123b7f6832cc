/*
 * Adds the row that titles the player's own gallery of pieces to All.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    private static Phrase[] Library =>
    [
        new("UI_LIBRARY_ID", "My pieces", "Minhas peças", "Мои работы", "Mis piezas", "Mes pièces", "Meine Werke", "I miei pezzi",
            "作品ギャラリー", "我的作品", "我的作品"),
    ];
}
