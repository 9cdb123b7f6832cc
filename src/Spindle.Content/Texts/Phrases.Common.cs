/*
 * Holds the words that many screens can share, such as answers, button captions and loading text.
 * Other code names a phrase by its key: the shop's bonus button uses UI_FREE_ID, and FixedWords
 * maps Chinese captions to keys such as UI_UPGRADE_ID. A renamed key must be changed there too,
 * since the compiler does not check these strings.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// After the key come the texts in the order of Phrase.Languages. Two swapped languages still
    /// compile, as all are strings. A text does not identify its key: German has "Weiter" for both
    /// UI_CONTINUE_ID and UI_NEXT_ID.
    /// </summary>
    private static Phrase[] Common =>
    [
        new("UI_YES_ID", "Yes", "Sim", "Да", "Sí", "Oui", "Ja", "Sì", "はい", "是", "是"),
        new("UI_NO_ID", "No", "Não", "Нет", "No", "Non", "Nein", "No", "いいえ", "否", "否"),
        new("UI_LOADING_ID", "Loading", "Carregando", "Загрузка", "Cargando", "Chargement", "Wird geladen", "Caricamento", "読み込み中",
            "正在加载", "正在載入"),
        new("UI_TAKE_BREAKS_ID", "Play in moderation, and take breaks", "Jogue com moderação e faça pausas",
            "Играйте в меру и делайте перерывы", "Juega con moderación y descansa", "Jouez avec modération et faites des pauses",
            "Spiele maßvoll und mach Pausen", "Gioca con moderazione e fai delle pause", "ほどほどに遊んで、休憩をとりましょう",
            "适度游戏，注意休息", "適度遊戲，注意休息"),
        new("UI_OK_ID", "OK", "OK", "ОК", "Vale", "OK", "OK", "OK", "OK", "好的", "好的"),
        new("UI_CONTINUE_ID", "Continue", "Continuar", "Далее", "Continuar", "Continuer", "Weiter", "Continua", "つづける", "继续", "繼續"),
        new("UI_NEXT_ID", "Next", "Próximo", "Дальше", "Siguiente", "Suivant", "Weiter", "Avanti", "次へ", "下一步", "下一步"),
        new("UI_RESTART_ID", "Restart", "Reiniciar", "Заново", "Reiniciar", "Rejouer", "Neustart", "Riprova", "やり直す", "重新开始", "重新開始"),
        new("UI_NO_THANKS_ID", "No, thanks", "Não, obrigado", "Нет, спасибо", "No, gracias", "Non merci", "Nein, danke", "No, grazie",
            "いいえ、結構です", "不，谢谢", "不，謝謝"),
        new("UI_CLAIM_ID", "Claim", "Resgatar", "Забрать", "Reclamar", "Récupérer", "Abholen", "Riscatta", "受け取る", "领取", "領取"),
        new("UI_UPGRADE_ID", "Upgrade", "Melhorar", "Улучшить", "Mejorar", "Améliorer", "Verbessern", "Migliora", "強化", "升级", "升級"),
        new("UI_UNLOCK_ID", "Unlock", "Desbloquear", "Открыть", "Desbloquear", "Débloquer", "Freischalten", "Sblocca", "アンロック", "解锁", "解鎖"),
        new("UI_USE_ID", "Use", "Usar", "Выбрать", "Usar", "Utiliser", "Benutzen", "Usa", "使う", "使用", "使用"),
        new("UI_FREE_ID", "Free", "Grátis", "Бесплатно", "Gratis", "Gratuit", "Gratis", "Gratis", "無料", "免费", "免費"),
    ];
}
