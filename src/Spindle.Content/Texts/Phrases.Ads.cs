namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>What the placeholder ads' Chinese lines mean.</summary>
    private static Phrase[] Ads =>
    [
        new("UI_AD_VIDEO_ID", "Placeholder video", "Vídeo de exemplo", "Пример видео", "Vídeo de ejemplo", "Vidéo d'exemple",
            "Beispielvideo", "Video di esempio", "サンプル動画", "示例视频", "示例影片"),
        new("UI_AD_WATCH_ID",
            "Watch to the end for your reward",
            "Assista até o fim para ganhar a recompensa",
            "Досмотрите до конца, чтобы получить награду",
            "Míralo hasta el final para recibir la recompensa",
            "Regardez jusqu'au bout pour la récompense",
            "Bis zum Ende ansehen für die Belohnung",
            "Guarda fino alla fine per il premio",
            "最後まで見ると報酬がもらえます",
            "看完即可领取奖励",
            "看完即可領取獎勵"),
        new("UI_AD_NO_REWARD_ID", "Close, no reward", "Fechar, sem recompensa", "Закрыть без награды", "Cerrar, sin recompensa",
            "Fermer, sans récompense", "Schließen, keine Belohnung", "Chiudi, niente premio", "閉じる（報酬なし）", "关闭，放弃奖励",
            "關閉，放棄獎勵"),
        new("UI_AD_INTERSTITIAL_ID", "Placeholder interstitial", "Anúncio intersticial de exemplo", "Пример межстраничной рекламы",
            "Anuncio intersticial de ejemplo", "Interstitiel d'exemple", "Beispiel-Zwischenanzeige", "Interstitial di esempio",
            "サンプル全画面広告", "示例插屏广告", "示例插頁廣告"),
        new("UI_AD_GOES_ON_ID", "The game goes on in a moment", "O jogo continua em instantes", "Игра сейчас продолжится",
            "El juego sigue en un momento", "Le jeu reprend dans un instant", "Gleich geht das Spiel weiter",
            "Il gioco riprende tra poco", "まもなくゲームに戻ります", "游戏马上继续", "遊戲馬上繼續"),
        new("UI_AD_CLOSE_ID", "Close", "Fechar", "Закрыть", "Cerrar", "Fermer", "Schließen", "Chiudi", "閉じる", "关闭", "關閉"),
        new("UI_AD_BANNER_ID", "Placeholder banner", "Banner de exemplo", "Пример баннера", "Banner de ejemplo", "Bannière d'exemple",
            "Beispielbanner", "Banner di esempio", "サンプルバナー広告", "示例横幅广告", "示例橫幅廣告"),
        new("UI_AD_NATIVE_ID", "Placeholder native ad", "Anúncio nativo de exemplo", "Пример нативной рекламы",
            "Anuncio nativo de ejemplo", "Publicité native d'exemple", "Beispiel-Nativanzeige", "Annuncio nativo di esempio",
            "サンプルネイティブ広告", "示例原生广告", "示例原生廣告"),
    ];
}
