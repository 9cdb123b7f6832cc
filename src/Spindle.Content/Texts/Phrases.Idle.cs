/*
 * Holds the words for the workshop's idle earnings: three short labels, and the greeting and line
 * for a player who comes back.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The line about earnings holds no amount and no placeholder in any language, so the sum has
    /// to be shown beside or below it. Keep the labels to a single word, as they are now.
    /// </summary>
    private static Phrase[] Idle =>
    [
        new("UI_IDLE_INCOME_ID", "Income", "Renda", "Доход", "Ingresos", "Revenus", "Ertrag", "Entrate", "収入", "收益", "收益"),
        new("UI_IDLE_SPEED_ID", "Speed", "Ritmo", "Темп", "Ritmo", "Cadence", "Tempo", "Ritmo", "スピード", "速度", "速度"),
        new("UI_IDLE_AWAY_ID", "Offline", "Offline", "Офлайн", "Ausente", "Absence", "Offline", "Offline", "放置", "离线", "離線"),
        new("UI_WELCOME_BACK_ID", "Welcome back!", "Que bom te ver!", "С возвращением!", "¡Hola de nuevo!", "Bon retour !",
            "Willkommen zurück!", "Rieccoti!", "おかえりなさい！", "欢迎回来！", "歡迎回來！"),
        new("UI_EARNED_AWAY_ID", "While you were away, your workshop earned", "Enquanto você estava fora, sua oficina rendeu",
            "Пока вас не было, мастерская заработала", "En tu ausencia, tu taller ha ganado", "En votre absence, votre atelier a gagné",
            "Während du weg warst, verdiente deine Werkstatt", "In tua assenza la bottega ha guadagnato", "留守のあいだの工房の売上",
            "你不在的时候，工作室赚到了", "你不在的時候，工作室賺到了"),
    ];
}
