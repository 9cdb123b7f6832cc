/*
 * Labels the settings: music, vibration, the legal pages, withdrawing consent and feedback. The
 * rows are only words, and what a switch or button does is decided where its key is used.
 * Translate finds a text by its key, so a key changed here must be changed at its users too.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The privacy and agreement labels have keys apart from the UI_PAGE_ titles in Pages, so a
    /// change to one leaves the other alone: Portuguese has "Privacidade" here and "Política de
    /// privacidade" there. The feedback text gives no address and sends the player to the page the
    /// game came from.
    /// </summary>
    private static Phrase[] Settings =>
    [
        new("UI_SETTINGS_ID", "Settings", "Definições", "Настройки", "Ajustes", "Réglages", "Einstellungen", "Impostazioni",
            "設定", "设置", "設定"),
        new("UI_MUSIC_ID", "Music", "Música", "Музыка", "Música", "Musique", "Musik", "Musica", "音楽", "音乐", "音樂"),
        new("UI_VIBRATION_ID", "Vibration", "Vibração", "Вибрация", "Vibración", "Vibrations", "Vibration", "Vibrazione",
            "振動", "震动", "震動"),
        new("UI_PRIVACY_ID", "Privacy policy", "Privacidade", "Конфиденциальность", "Privacidad", "Confidentialité", "Datenschutz",
            "Privacy", "プライバシーポリシー", "隐私政策", "隱私政策"),
        new("UI_AGREEMENT_ID", "User agreement", "Termos de uso", "Соглашение", "Términos de uso", "Conditions d'utilisation",
            "Nutzungsbedingungen", "Termini d'uso", "利用規約", "用户协议", "使用者協議"),
        new("UI_CONSENT_ID", "Withdraw consent", "Retirar consentimento", "Отозвать согласие", "Retirar consentimiento",
            "Retirer mon accord", "Einwilligung widerrufen", "Revoca il consenso", "同意を取り消す", "撤回同意", "撤回同意"),
        new("UI_FEEDBACK_ID", "Feedback", "Opinião", "Отзыв", "Comentarios", "Votre avis", "Feedback", "Commenti",
            "フィードバック", "意见反馈", "意見回饋"),
        new("UI_FEEDBACK_TEXT_ID",
            "Found a fault, or have an idea? Tell us on the page where you got the game.",
            "Achou um erro ou tem uma ideia? Conte-nos na página onde obteve o jogo.",
            "Нашли ошибку или есть идея? Напишите нам на странице, где вы скачали игру.",
            "¿Un fallo o una idea? Cuéntanoslo en la página donde conseguiste el juego.",
            "Un bug, une idée ? Dites-le-nous sur la page où vous avez trouvé le jeu.",
            "Fehler gefunden oder eine Idee? Schreib uns auf der Seite, von der du das Spiel hast.",
            "Un errore o un'idea? Scrivici sulla pagina da cui hai preso il gioco.",
            "不具合やアイデアは、ゲームを入手したページからお知らせください。",
            "发现问题或有好点子？请在下载本游戏的页面告诉我们。",
            "發現問題或有好點子？請在下載本遊戲的頁面告訴我們。"),
    ];
}
