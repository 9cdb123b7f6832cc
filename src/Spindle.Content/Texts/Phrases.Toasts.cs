/*
 * Tells the player in a few words why something can't be done: no video, too little money or
 * debris, a workshop that needs upgrading, or progress that can't be saved. All puts the rows in
 * the table with the rest.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The last row takes its key from SaveFailureNotice.PhraseKey, so it follows that constant if
    /// the key changes. The other keys are literals and must be kept in step by hand.
    /// </summary>
    private static Phrase[] Toasts =>
    [
        new("UI_TOAST_NO_VIDEO_ID", "No video is ready", "Nenhum vídeo pronto", "Видео не готово", "No hay vídeo listo",
            "Aucune vidéo prête", "Kein Video bereit", "Nessun video pronto", "動画の準備ができていません", "暂无视频", "暫無影片"),
        new("UI_TOAST_NO_MONEY_ID", "Not enough money", "Dinheiro insuficiente", "Не хватает денег", "Falta dinero",
            "Pas assez d'argent", "Nicht genug Geld", "Denaro insufficiente", "お金が足りません", "货币不足", "貨幣不足"),
        new("UI_TOAST_NO_DEBRIS_ID", "Not enough debris", "Fragmentos insuficientes", "Не хватает осколков", "Faltan fragmentos",
            "Pas assez de débris", "Nicht genug Splitter", "Frammenti insufficienti", "かけらが足りません", "碎片不足", "碎片不足"),
        new("UI_TOAST_LOCKED_ID", "Upgrade the workshop first", "Melhore antes a oficina", "Сначала улучшите мастерскую",
            "Mejora antes el taller", "Améliorez d'abord l'atelier", "Erst die Werkstatt verbessern", "Prima migliora la bottega",
            "先に工房を強化しよう", "请先升级工作室", "請先升級工作室"),
        new(SaveFailureNotice.PhraseKey, "Your progress can't be saved", "Não é possível guardar o progresso",
            "Не удаётся сохранить прогресс", "No se puede guardar el progreso", "Impossible d'enregistrer la progression",
            "Fortschritt kann nicht gespeichert werden", "Impossibile salvare i progressi", "進行状況を保存できません", "无法保存进度",
            "無法儲存進度"),
    ];
}
