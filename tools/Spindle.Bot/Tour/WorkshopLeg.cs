/*
 * Shows the room at several levels, a rich customer and the catalogue, all from prepared saves
 * instead of long play. At builds those saves, Room wraps one in a stop that only waits, and
 * MeetRichCustomer swaps orders until the right customer turns up.
 */
namespace Spindle.Bot;

/// <summary>The room as it grows, its customers and the catalogue.</summary>
internal static class WorkshopLeg
{
    public static TourStop[] Stops =>
    [
        Room("room-1", level: 1),
        Room("room-5", level: 5),
        Room("room-10", level: 10),
        Room("room-seaside", level: 7, cohort: "NewArt"),
        new("first-upgrade", game => game.Wait(1.5f)) { Setup = new() { Prepare = () => SavedItems.Money(50) } },
        new("rich-customer", MeetRichCustomer) { Setup = At(level: 9, money: 30_000) },
        new("catalogue", game => game.Player.OpenCatalogue().MarkItem(9).Wait(0.5f)) { Setup = At(level: 4) },
    ];

    private static TourStop Room(string name, int level, string? cohort = null) =>
        new(name, game => game.Wait(2)) { Setup = At(level, cohort) };

    private static TestSetup At(int level, string? cohort = null, double money = 1400) => new()
    {
        Cohort = cohort,
        Prepare = () =>
        {
            SavedWorkshop.Level(level);
            SavedItems.Money(money);
            // Keeps the game level in step with the room: workshop level 5 is saved with game
            // level 30.
            Preferences.SetInt(GameManager.LevelStr, 6 * level);
            // The objects are discarded, as they are made only for what setting Accuracy does.
            foreach (var (item, accuracy) in (ReadOnlySpan<(int, float)>)[(8, 1), (9, 0.72f), (10, 0.97f)])
                _ = new WorkshopItemData(item, level) { Accuracy = accuracy };
        },
    };

    private static void MeetRichCustomer(TestGame game)
    {
        game.Player.OpenOrder();
        // IsTuHao is read from the open form, so the form is opened before the loop and again
        // after each swap.
        while (!OrderFormController.Instance.IsTuHao)
            game.Player.Tap("Order/Swap").Wait(2).OpenOrder();
        game.Wait(1.5f);
    }
}
