namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>On the start menu, buys the next workshop level and waits for the room to change.</summary>
    public Player BuyWorkshopLevel()
    {
        // In a level's first moments, while the shop is still putting itself away, the button ignores presses.
        var level = WorkShopIncrementalManager.Instance.Level;
        WaitFor(() => WorkShopIncrementalManager.Instance.Level > level, "the upgrade", meanwhile: "Upgrade");
        return WaitFor(() => CanTap("Upgrade"), "the upgrade panel to come back");
    }

    /// <summary>Buys as many levels as there is money for.</summary>
    public Player BuyWorkshopLevels()
    {
        while (Sees("Upgrade") && WorkShopIncrementalManager.Instance.CanUpgrade())
            BuyWorkshopLevel();
        return this;
    }

    /// <summary>Opens the catalogue, and waits until it has scrolled to the newest items.</summary>
    public Player OpenCatalogue() => TapWhenClear("Catalogue").Wait(1.2f);

    /// <summary>In the open catalogue, scrolls to an item and taps it.</summary>
    public Player MarkItem(int index)
    {
        var cell = Scene.FindAll<WorkshopItem>().Single(item => item.mData.ListIndex == index).Rect();
        var middle = Screen.Size / 2;
        run.WaitUntil(() =>
        {
            var distance = Math.Clamp(middle.Y - cell.ScreenRect.Center.Y, -Screen.Height / 4f, Screen.Height / 4f);
            if (!Ui.CanTap(cell))
                Press(middle).MoveTo(middle + Vector2.UnitY * distance, frames: 8).Wait(0.4f).Release().Wait(0.3f);
            return Ui.CanTap(cell);
        }, what: $"item {index} to scroll into view");
        return Tap(cell);
    }

    /// <summary>Pays for the marked item, and waits until it is on the lathe.</summary>
    public Player MakeMarkedItem()
    {
        TapWhenClear("Make");
        return WaitFor(() => MenusManager.Instance.CurrentState == MenuState.InGame && !GameManager.Instance.IsPause, "the picked item");
    }
}
