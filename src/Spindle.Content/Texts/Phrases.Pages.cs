namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>What the channel's Chinese pages say.</summary>
    private static Phrase[] Pages =>
    [
        new("UI_PAGE_PRIVACY_ID", "Privacy policy", "Política de privacidade", "Политика конфиденциальности",
            "Política de privacidad", "Politique de confidentialité", "Datenschutz", "Informativa sulla privacy",
            "プライバシーポリシー", "隐私政策", "隱私政策"),
        new("UI_PAGE_PRIVACY_TEXT_ID",
            "This game collects nothing about you and makes no network connection.\n\n"
            + "Your progress, your settings and a log are kept in the data folder and never leave this computer. "
            + "Delete that folder and they are gone.",
            "Este jogo não coleta nada sobre você e não se conecta à rede.\n\n"
            + "Seu progresso, suas configurações e um registro ficam na pasta de dados e nunca saem deste computador. "
            + "Apague essa pasta e tudo some.",
            "Эта игра ничего о вас не собирает и не выходит в сеть.\n\n"
            + "Прогресс, настройки и журнал хранятся в папке данных и никогда не покидают этот компьютер. "
            + "Удалите эту папку, и их не станет.",
            "Este juego no recoge nada sobre ti y no se conecta a la red.\n\n"
            + "Tu progreso, tus ajustes y un registro se guardan en la carpeta de datos y nunca salen de este ordenador. "
            + "Borra esa carpeta y desaparecen.",
            "Ce jeu ne collecte rien sur vous et ne se connecte pas au réseau.\n\n"
            + "Votre progression, vos réglages et un journal restent dans le dossier de données et ne quittent jamais cet ordinateur. "
            + "Supprimez ce dossier et ils disparaissent.",
            "Dieses Spiel sammelt nichts über dich und geht nicht ins Netz.\n\n"
            + "Fortschritt, Einstellungen und ein Protokoll liegen im Datenordner und verlassen diesen Computer nie. "
            + "Lösche den Ordner, und alles ist weg.",
            "Questo gioco non raccoglie nulla su di te e non si collega alla rete.\n\n"
            + "I tuoi progressi, le impostazioni e un registro restano nella cartella dei dati e non lasciano mai questo computer. "
            + "Elimina quella cartella e spariscono.",
            "このゲームはあなたの情報を一切集めず、ネットにも接続しません。\n\n"
            + "進行状況、設定、ログはこのコンピューターのデータフォルダーにだけ保存され、外に送られることはありません。"
            + "フォルダーを削除すればすべて消えます。",
            "本游戏不收集任何个人信息，也不联网。\n\n进度、设置和日志只保存在这台电脑的数据文件夹里，不会发送到任何地方。删除该文件夹即可全部清除。",
            "本遊戲不收集任何個人資訊，也不連網。\n\n進度、設定和日誌只保存在這台電腦的資料夾裡，不會傳送到任何地方。刪除該資料夾即可全部清除。"),
        new("UI_PAGE_AGREEMENT_ID", "User agreement", "Termos de uso", "Пользовательское соглашение", "Condiciones de uso",
            "Conditions d'utilisation", "Nutzungsbedingungen", "Termini d'uso", "利用規約", "用户协议", "使用者協議"),
        new("UI_PAGE_AGREEMENT_TEXT_ID",
            "The game is free to play and needs no account.\n\n"
            + "Its money is play money and its ads are placeholders: nothing here costs anything real, "
            + "and nothing leaves this computer.",
            "O jogo é gratuito e não precisa de conta.\n\n"
            + "O dinheiro é de brincadeira e os anúncios são exemplos: nada aqui custa dinheiro de verdade, "
            + "e nada sai deste computador.",
            "Игра бесплатна и не требует учётной записи.\n\n"
            + "Деньги в ней игровые, а реклама — лишь пример: здесь ничего не стоит настоящих денег, "
            + "и ничто не покидает этот компьютер.",
            "El juego es gratis y no necesita cuenta.\n\n"
            + "Su dinero es de juego y sus anuncios son ejemplos: nada aquí cuesta dinero real, "
            + "y nada sale de este ordenador.",
            "Le jeu est gratuit et ne demande aucun compte.\n\n"
            + "Son argent est fictif et ses publicités sont des exemples : rien ici ne coûte d'argent réel, "
            + "et rien ne quitte cet ordinateur.",
            "Das Spiel ist kostenlos und braucht kein Konto.\n\n"
            + "Sein Geld ist Spielgeld, seine Werbung nur ein Beispiel: Nichts hier kostet echtes Geld, "
            + "und nichts verlässt diesen Computer.",
            "Il gioco è gratuito e non richiede un account.\n\n"
            + "Il suo denaro è finto e le pubblicità sono esempi: qui niente costa denaro vero, "
            + "e niente lascia questo computer.",
            "このゲームは無料で、アカウントも不要です。\n\n"
            + "ゲーム内のお金はゲーム用の通貨で、広告はすべてサンプルです。本物のお金がかかるものはなく、"
            + "データがこのコンピューターの外に出ることもありません。",
            "游戏免费，无需账号。\n\n游戏里的钱只是游戏币，广告都是示例，没有任何东西需要花真钱。任何数据都不会离开这台电脑。",
            "遊戲免費，無需帳號。\n\n遊戲裡的錢只是遊戲幣，廣告都是示例，沒有任何東西需要花真錢。任何資料都不會離開這台電腦。"),
        new("UI_PAGE_MORE_GAMES_ID", "More games", "Mais jogos", "Другие игры", "Más juegos", "Plus de jeux", "Weitere Spiele",
            "Altri giochi", "ほかのゲーム", "更多游戏", "更多遊戲"),
        new("UI_PAGE_MORE_GAMES_TEXT_ID",
            "On a phone, this opens the store's list of games.\n\nThe desktop has no store, but your lathe is waiting.",
            "No celular, isto abre a lista de jogos da loja.\n\nNo computador não há loja, mas seu torno está esperando.",
            "На телефоне здесь открывается список игр магазина.\n\nНа компьютере магазина нет, но ваш станок ждёт.",
            "En un móvil, esto abre la lista de juegos de la tienda.\n\nEl ordenador no tiene tienda, pero tu torno te espera.",
            "Sur un téléphone, ceci ouvre la liste des jeux de la boutique.\n\nL'ordinateur n'a pas de boutique, mais votre tour vous attend.",
            "Auf dem Handy öffnet das die Spieleliste des Stores.\n\nAm Computer gibt es keinen Store, aber deine Drehbank wartet.",
            "Sul telefono, qui si apre l'elenco dei giochi dello store.\n\nIl computer non ha uno store, ma il tuo tornio ti aspetta.",
            "スマートフォンでは、ここでストアのゲーム一覧が開きます。\n\nパソコンにストアはありませんが、旋盤が待っています。",
            "在手机上，这里会打开应用商店的游戏列表。\n\n电脑版没有商店，不过车床还在等着你。",
            "在手機上，這裡會打開應用商店的遊戲列表。\n\n電腦版沒有商店，不過車床還在等著你。"),
    ];
}
