/*
 * Names the shop and the tool store, the chisels and sponges, the classic and master's ranges, the
 * tools still to come and the random unlock. All spreads the rows under the name Shopping, so
 * renaming the property means changing the list there.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    /// <summary>
    /// The chisels and sponges are separate rows from CHISELS and SPONGES in Painting, and some
    /// words differ: Spanish has "Gubias" here and "Formones" there. Correcting one does not reach
    /// the other.
    /// </summary>
    private static Phrase[] Shopping =>
    [
        new("UI_SHOP_ID", "Shop", "Loja", "Магазин", "Tienda", "Boutique", "Laden", "Negozio", "ショップ", "商店", "商店"),
        new("UI_STORE_ID", "Tool store", "Ferramentas", "Инструменты", "Ferretería", "Outillage", "Werkzeuge", "Ferramenta",
            "道具屋", "工具铺", "工具鋪"),
        new("UI_SHOP_CHISELS_ID", "Chisels", "Formões", "Резцы", "Gubias", "Gouges", "Meißel", "Sgorbie", "ノミ", "凿子", "鑿子"),
        new("UI_SHOP_SPONGES_ID", "Sponges", "Esponjas", "Губки", "Esponjas", "Éponges", "Schwämme", "Spugne", "スポンジ", "海绵", "海綿"),
        new("UI_SHOP_CLASSIC_ID", "Classic", "Clássicos", "Классика", "Clásicos", "Classiques", "Klassiker", "Classici",
            "クラシック", "经典", "經典"),
        new("UI_SHOP_MASTER_ID", "Master's", "De mestre", "Для мастера", "De maestro", "De maître", "Meisterklasse", "Da maestro",
            "名匠", "大师", "大師"),
        new("UI_SHOP_SOON_ID", "Coming soon", "Em breve", "Скоро", "Próximamente", "Bientôt", "Demnächst", "In arrivo",
            "近日登場", "即将推出", "即將推出"),
        new("UI_SHOP_SOON_HINT_ID", "New tools are being made", "Há novas ferramentas a caminho", "Новые инструменты уже в работе",
            "Hay nuevas herramientas en camino", "De nouveaux outils se préparent", "Neue Werkzeuge sind in Arbeit",
            "Nuovi attrezzi in lavorazione", "新しい道具を製作中です", "新工具正在打造中", "新工具正在打造中"),
        new("UI_RANDOM_UNLOCK_ID", "Random unlock", "Sortear", "Открыть наугад", "Al azar", "Au hasard", "Zufällig ziehen", "A sorpresa",
            "ランダムで入手", "随机解锁", "隨機解鎖"),
    ];
}
