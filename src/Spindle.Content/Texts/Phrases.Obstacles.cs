/*
 * Supplies the words for a ring that gets in the chisel's way: breaking it, hitting it, letting it
 * pass and carrying on afterwards. All spreads the rows into the shared table.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// Each row is a key and then ten texts in the order of Phrase.Languages, because CreatePool
    /// picks a text by its index.
    /// </summary>
    private static Phrase[] ObstacleMode =>
    [
        new("UI_REMOVE_RING_ID", "Break ring", "Quebrar anel", "Убрать кольцо", "Romper aro", "Briser l'anneau", "Ring weg",
            "Rompi l'anello", "リングを壊す", "移除障碍", "移除障礙"),
        new("UI_RING_HIT_ID", "You hit the ring!", "Bateu no anel!", "Вы задели кольцо!", "¡Tocaste el aro!", "Anneau touché !",
            "Ring berührt!", "Hai toccato l'anello!", "リングに当たった！", "撞到障碍了！", "撞到障礙了！"),
        new("UI_RING_HINT_ID",
            "Pull the chisel back and let the ring pass.",
            "Recue o formão e deixe o anel passar.",
            "Отведите резец и пропустите кольцо.",
            "Retira la gubia y deja pasar el aro.",
            "Reculez le ciseau et laissez passer l'anneau.",
            "Zieh das Eisen zurück und lass den Ring vorbei.",
            "Ritira lo scalpello e lascia passare l'anello.",
            "ノミを引いて、リングをやり過ごそう。",
            "先收回凿子，等障碍过去再下刀。",
            "先收回鑿子，等障礙過去再下刀。"),
        new("UI_REVIVE_ID", "Keep going", "Continuar", "Продолжить", "Seguir", "Reprendre", "Weitermachen", "Riprendi",
            "復活する", "复活", "復活"),
    ];
}
