using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Spindle.Content;

namespace Spindle.Playtest;

/// <summary>
/// The process that <see cref="Kills"/> kills. It gets the same command line, and its orders in the environment. It tells
/// what each save holds as it begins and when it is on the disk, and what it buys.
/// </summary>
internal static class Victim
{
    public const string MenuWord = "menu";
    public const string SavingWord = "saving ";
    public const string SavedWord = "saved";
    public const string BoughtWord = "bought ";
    public const string ColorPurchase = "colour";

    private const string FolderVariable = "SPINDLE_VICTIM_FOLDER";
    private const string SeedVariable = "SPINDLE_VICTIM_SEED";

    /// <summary>What it may buy, tried in a random order at each start menu.</summary>
    private static readonly (string Name, Func<Player, bool> Buy)[] Purchases =
    [
        ("upgrade", BuyUpgrade),
        ("swap", BuySwap),
        ("catalogue", BuyFromCatalogue),
        ("shop", BuyInShop),
        (ColorPurchase, BuyColor),
    ];

    /// <summary>Where and how to play, if this process is a victim.</summary>
    public static (string Folder, int Seed)? Orders => Environment.GetEnvironmentVariable(FolderVariable) is { } folder
        ? (folder, int.Parse(Environment.GetEnvironmentVariable(SeedVariable)!))
        : null;

    public static ProcessStartInfo Starting(string[] commandLine, string folder, int seed)
    {
        var start = Programs.Starting(typeof(Victim).Assembly, commandLine);
        start.Environment[FolderVariable] = folder;
        start.Environment[SeedVariable] = seed.ToString();
        return start;
    }

    /// <summary>Plays, and buys something whenever it can, until it is killed. After a purchase it loses focus, which saves.</summary>
    [DoesNotReturn]
    public static void PlayUntilKilled(TestSetup setup, (string Folder, int Seed) orders)
    {
        var game = TestGame.Launch(setup with { DataFolder = orders.Folder, Seed = orders.Seed });
        App.Saving += commit =>
        {
            Console.WriteLine(SavingWord + Holdings.Now.ToLine());
            commit.WhenCommitted(() => Console.WriteLine(SavedWord));
        };
        game.WaitForStartMenu();

        // Told the moment the price is taken, since a swap or a pick saves with the scene that it reloads.
        var buying = "";
        Inventory.Money.OnCurrencyRemovedSuccess += _ => Console.WriteLine(BoughtWord + buying);

        var random = new Random(orders.Seed);
        while (true)
        {
            Console.WriteLine(MenuWord);
            foreach (var (name, buy) in Purchases.OrderBy(_ => random.Next()))
            {
                var before = game.Money;
                buying = name;
                if (!buy(game.Player) || game.Money >= before)
                    continue;

                // As a player who switches away at once.
                game.Runtime.SetFocus(false);
                game.Runtime.SetFocus(true);
                break;
            }

            if (MenusManager.Instance.CurrentState != MenuState.InGame)
                game.Player.AcceptOrder();
            game.Player.MakePiece().Collect();
        }
    }

    private static bool BuyUpgrade(Player player)
    {
        if (!Player.Sees("Upgrade") || !WorkShopIncrementalManager.Instance.CanUpgrade())
            return false;

        player.BuyWorkshopLevel();
        return true;
    }

    private static bool BuySwap(Player player)
    {
        if (!Inventory.Money.IsAmountAvailable(OrderFormPanel.SwapPrice))
            return false;

        player.SwapOrder();
        return true;
    }

    private static bool BuyFromCatalogue(Player player)
    {
        if (!Player.CanTap("Catalogue"))
            return false;

        player.OpenCatalogue();
        if (!Inventory.Money.IsAmountAvailable(FurnitureWorkshopPanel.Instance.currentMoney))
        {
            player.Tap("Close Catalogue").Wait(0.3f);
            return false;
        }

        player.MakeMarkedItem();
        return true;
    }

    /// <summary>Buys a paint in the middle of a level, which saves at once.</summary>
    private static bool BuyColor(Player player)
    {
        if (!Inventory.Money.IsAmountAvailable(ToolPanel.colorPrice) || Holdings.Now.ColorsOnSale.FirstOrDefault(-1) is not (>= 0 and var color))
            return false;

        player.AcceptOrder().SkipTo(GameState.PAINTING).WaitForPaper().Pick(color).Tap("Showcase/Buy").Tap("Showcase/Use");
        return true;
    }

    private static bool BuyInShop(Player player)
    {
        if (!Player.CanTap("Shop Button"))
            return false;

        player.OpenShop();
        if (!Player.CanTap("Shop View/Buy"))
        {
            player.CloseShop();
            return false;
        }

        player.BuySkin().CloseShop();
        return true;
    }
}
