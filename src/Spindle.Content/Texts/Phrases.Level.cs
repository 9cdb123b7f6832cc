/*
 * Holds the words of a level, from the order and the hints at the lathe to praise, the result and
 * the question on leaving. Each group is a property that builds its array anew at every read, so a
 * caller that needs it often should keep the result. The groups only divide the table for its
 * readers: a phrase is asked for by its key, which must therefore be unique across all groups of
 * the class.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// Apart from the invitation to tap, these are headings and captions of a few words.
    /// Translations favour length over literalness: French has plain "Commande" for a new order.
    /// </summary>
    private static Phrase[] Orders =>
    [
        new("UI_TAP_TO_START_ID", "Tap to start", "Toque para começar", "Нажмите, чтобы начать", "Toca para empezar",
            "Touchez pour commencer", "Zum Starten tippen", "Tocca per iniziare", "タップしてスタート", "点击开始", "點擊開始"),
        new("UI_ORDER_ID", "New order", "Novo pedido", "Новый заказ", "Nuevo pedido", "Commande", "Neuer Auftrag", "Nuovo ordine",
            "新しい注文", "新订单", "新訂單"),
        new("UI_ACCEPT_ID", "Accept", "Aceitar", "Принять", "Aceptar", "Accepter", "Annehmen", "Accetta", "受ける", "接单", "接單"),
        new("UI_SWAP_ID", "Swap", "Trocar", "Сменить", "Cambiar", "Changer", "Tauschen", "Cambia", "変更", "换一单", "換一單"),
        new("UI_SKIP_LEVEL_ID", "Skip", "Pular", "Пропустить", "Saltar", "Passer", "Überspringen", "Salta", "スキップ", "跳过", "跳過"),
    ];

    /// <summary>
    /// Each hint names the gesture that its step expects, so a change of control needs a change in
    /// all ten languages. Painting has two: UI_HINT_PAINT_ID says to hold, for spraying, and
    /// UI_HINT_BRUSH_ID says to drag. Some languages drop the bare part to stay short, but the
    /// gesture stays.
    /// </summary>
    private static Phrase[] Hints =>
    [
        new("UI_HINT_TURN_ID", "Drag to carve down to the line", "Arraste para talhar até a linha", "Ведите резец и точите до линии",
            "Arrastra para tallar hasta la línea", "Glissez pour tailler jusqu'au trait", "Ziehe und drechsle bis zur Linie",
            "Trascina per tornire fino alla linea", "ドラッグして線まで削ろう", "拖动车刀，削到轮廓线", "拖動車刀，削到輪廓線"),
        new("UI_HINT_SMOOTH_ID", "Rub along the wood to smooth it", "Esfregue a madeira para alisar", "Отшлифуйте дерево губкой",
            "Frota la madera para alisarla", "Frottez le bois pour le lisser", "Reibe das Holz glatt",
            "Strofina il legno per levigarlo", "こすってなめらかにしよう", "来回打磨，让木头变光滑", "來回打磨，讓木頭變光滑"),
        new("UI_HINT_PAINT_ID", "Hold to spray the bare part", "Segure para pintar a parte exposta", "Удерживайте, чтобы красить",
            "Mantén para pintar la parte libre", "Maintenez pour peindre la partie nue", "Halte, um die freie Stelle zu färben",
            "Tieni premuto per dipingere", "長押しして色を塗ろう", "按住给露出的部分喷漆", "按住給露出的部分噴漆"),
        new("UI_HINT_BRUSH_ID", "Drag over the bare part to paint", "Arraste para pintar a parte exposta", "Ведите, чтобы красить",
            "Arrastra para pintar la parte libre", "Glissez pour peindre la partie nue", "Ziehe, um die freie Stelle zu färben",
            "Trascina per dipingere", "なぞって色を塗ろう", "在露出的部分上拖动来涂色", "在露出的部分上拖動來塗色"),
    ];

    /// <summary>
    /// Every text brings its own punctuation: Spanish opens with an inverted mark, French sets a
    /// space before the last one, and Chinese and Japanese use the wide form. Code that shows them
    /// should add none.
    /// </summary>
    private static Phrase[] PraiseWords =>
    [
        new("UI_PRAISE_NICE_ID", "Nice cut!", "Belo corte!", "Отлично!", "¡Buen corte!", "Belle coupe !", "Guter Schnitt!", "Bel taglio!",
            "いい削り！", "好刀法！", "好刀法！"),
        new("UI_PRAISE_SHAPE_ID", "Shapely!", "Que forma!", "Вот это форма!", "¡Qué forma!", "Quelle ligne !", "Formschön!", "Che forma!",
            "いい形！", "真有型！", "真有型！"),
        new("UI_PRAISE_SMOOTH_ID", "So smooth!", "Lisinho!", "Как гладко!", "¡Qué liso!", "Tout lisse !", "So glatt!", "Che liscio!",
            "つるつる！", "真光滑！", "真光滑！"),
        new("UI_PRAISE_SILKY_ID", "Silky!", "Sedoso!", "Как шёлк!", "¡Sedoso!", "Soyeux !", "Seidig!", "Di seta!", "すべすべ！", "丝滑！", "絲滑！"),
        new("UI_PRAISE_LOVELY_ID", "Lovely!", "Lindo!", "Красота!", "¡Precioso!", "Superbe !", "Herrlich!", "Stupendo!", "すてき！", "真漂亮！", "真漂亮！"),
        new("UI_PRAISE_WOW_ID", "Wow!", "Uau!", "Ого!", "¡Guau!", "Waouh !", "Wow!", "Wow!", "すごい！", "太棒了！", "太棒了！"),
    ];

    /// <summary>
    /// FixedWords points to three of these keys, UI_CLAIM_VIDEO_ID, UI_MINIMUM_VIDEO_ID and
    /// UI_NEXT_LEVEL_ID, for the line beneath a Chinese caption. "下一关" thus gives a German player
    /// "Nächstes Level". UI_TRIPLE_ID has the factor three written into each language, so another
    /// factor needs ten new texts. UI_ACCURACY_ID is a bare label without a figure.
    /// </summary>
    private static Phrase[] Results =>
    [
        new("UI_PERFECT_ID", "Perfect!", "Perfeito!", "Идеально!", "¡Perfecto!", "Parfait !", "Perfekt!", "Perfetto!", "完璧！", "完美！", "完美！"),
        new("UI_NOT_QUITE_ID", "Not quite", "Não é bem isso", "Не совсем", "No del todo", "Pas tout à fait", "Nicht ganz", "Non proprio",
            "おしい", "还差一点", "還差一點"),
        new("UI_VERDICT_WON_ID", "Just what I ordered!", "Exatamente o que pedi!", "То, что нужно!", "¡Justo lo que pedí!",
            "Exactement ma commande !", "Genau wie bestellt!", "Proprio come volevo!", "注文どおりです！", "正是我想要的！", "正是我想要的！"),
        new("UI_VERDICT_MISSED_ID", "Keep closer to the line next time", "Fique mais perto da linha", "Держитесь ближе к линии",
            "Acércate más a la línea", "Suivez le trait de plus près", "Bleib näher an der Linie", "Resta più vicino alla linea",
            "次はもっと線に近づけよう", "下次再贴近轮廓线一些", "下次再貼近輪廓線一些"),
        new("UI_NO_WOOD_ID", "No wood left!", "Acabou a madeira!", "Дерева не осталось!", "¡No queda madera!", "Plus de bois !",
            "Kein Holz mehr übrig!", "Legno finito!", "木がなくなった！", "木头削没了！", "木頭削沒了！"),
        new("UI_ACCURACY_ID", "Accuracy", "Precisão", "Точность", "Precisión", "Précision", "Genauigkeit", "Precisione", "正確さ", "准确度", "準確度"),
        new("UI_CLAIM_VIDEO_ID", "Claim with a video", "Resgatar com vídeo", "Забрать за видео", "Reclamar con vídeo",
            "Récupérer avec vidéo", "Mit Video abholen", "Riscatta con video", "動画を見て受け取る", "看视频领取", "看影片領取"),
        new("UI_MINIMUM_VIDEO_ID", "Minimum pay with a video", "Mínimo com vídeo", "Минимум за видео", "Pago mínimo con vídeo",
            "Gain minimum avec vidéo", "Mindestprämie mit Video", "Premio minimo con video", "動画で最低報酬", "看视频领保底奖励", "看影片領保底獎勵"),
        new("UI_NEXT_LEVEL_ID", "Next level", "Próximo nível", "Следующий уровень", "Siguiente nivel", "Niveau suivant", "Nächstes Level",
            "Livello successivo", "次のレベル", "下一关", "下一關"),
        new("UI_TRIPLE_ID", "Triple it with a video", "Triplicar com um vídeo", "Утроить за видео", "Triplicar con un vídeo",
            "Tripler avec une vidéo", "Mit Video verdreifachen", "Triplica con un video", "動画で報酬3倍", "3倍奖励", "3倍獎勵"),
    ];

    /// <summary>
    /// The question is not the same everywhere: Japanese and Chinese ask about ending the game, the
    /// others about leaving the workshop. The note states that money and tools are saved, so show
    /// it only where that holds.
    /// </summary>
    private static Phrase[] Quitting =>
    [
        new("UI_QUIT_ID", "Leave the workshop?", "Sair da oficina?", "Покинуть мастерскую?", "¿Salir del taller?", "Quitter l'atelier ?",
            "Werkstatt verlassen?", "Uscire dalla bottega?", "ゲームを終了しますか？", "退出游戏？", "退出遊戲？"),
        new("UI_QUIT_NOTE_ID", "Your money and tools are saved.", "Seu dinheiro e suas ferramentas estão salvos.",
            "Деньги и инструменты сохранены.", "Tu dinero y tus herramientas están guardados.", "Votre argent et vos outils sont sauvegardés.",
            "Dein Geld und dein Werkzeug sind gespeichert.", "Soldi e attrezzi sono salvati.", "お金と道具は保存されています。",
            "金钱和工具都已保存。", "金錢和工具都已儲存。"),
    ];
}
