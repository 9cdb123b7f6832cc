/*
 * Words the rewards heading, the news of a new tool and the verdict on a result of none to three
 * stars. The rows go through All to CreatePool, which makes one dictionary for each language.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The verdicts are keyed by a word and not a digit, so code that starts from a star count has
    /// to map it: 2 becomes UI_STARS_TWO_ID.
    /// </summary>
    private static Phrase[] Rewards =>
    [
        new("UI_REWARDS_ID", "Rewards", "Recompensas", "Награды", "Recompensas", "Récompenses", "Belohnungen", "Ricompense",
            "報酬", "奖励", "獎勵"),
        new("UI_NEW_TOOL_ID", "New tool!", "Nova ferramenta!", "Новый инструмент!", "¡Nueva herramienta!", "Nouvel outil !",
            "Neues Werkzeug!", "Nuovo attrezzo!", "新しい道具！", "新工具！", "新工具！"),
        new("UI_STARS_NONE_ID", "Try again!", "Tente de novo!", "Ещё попытка!", "¡Inténtalo otra vez!", "Essaie encore !",
            "Noch einmal!", "Riprova!", "もう一度！", "再试一次！", "再試一次！"),
        new("UI_STARS_ONE_ID", "A good start!", "Bom começo!", "Хорошее начало!", "¡Buen comienzo!", "Un bon début !",
            "Ein guter Anfang!", "Buon inizio!", "その調子！", "不错的开始！", "不錯的開始！"),
        new("UI_STARS_TWO_ID", "Fine work!", "Belo trabalho!", "Отличная работа!", "¡Buen trabajo!", "Beau travail !",
            "Saubere Arbeit!", "Bel lavoro!", "いい仕事！", "好手艺！", "好手藝！"),
        new("UI_STARS_THREE_ID", "A masterpiece!", "Uma obra-prima!", "Шедевр!", "¡Una obra maestra!", "Un chef-d'œuvre !",
            "Ein Meisterstück!", "Un capolavoro!", "傑作！", "杰作！", "傑作！"),
    ];
}
