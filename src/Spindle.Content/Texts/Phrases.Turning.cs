/*
 * Labels work as a repair or an order; All adds both rows to the table.
 */
namespace Spindle.Content;

public static partial class Phrases
{
    private static Phrase[] Turning =>
    [
        new("UI_REPAIR_ID", "Repair", "Reparar", "Исправить", "Reparar", "Réparer", "Reparieren", "Ripara", "修復", "修复", "修復"),
        new("UI_ORDERED_ID", "Ordered", "Pedido", "Заказ", "Pedido", "Commande", "Bestellt", "Ordine", "注文品", "订单", "訂單"),
    ];
}
