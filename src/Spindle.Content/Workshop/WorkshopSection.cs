namespace Spindle.Content;

/// <summary>All that the start menu shows of the workshop: the room, its customers, the upgrades and the catalogue.</summary>
public static class WorkshopSection
{
    private const int LevelsBetweenRewardedSteps = 5;

    /// <param name="moneyIcon">Where the catalogue's video money flies to.</param>
    public static void Build(ScreenLayers layers, Transform moneyIcon)
    {
        // The room is put up first, for the manager looks for it on waking.
        Props.Node("Workshop")
            .With(new ShopSelection { m_BaseWorkshop = Room.Village.Build, m_WorkShopData = [new(Room.Seaside.Build, "NewArt")] })
            .With(new WorkShopIncrementalManager { m_UpgradeRVsLevelStep = LevelsBetweenRewardedSteps });
        Customers.Build();
        CounterBell.Build();

        UpgradePanel.Build(layers);
        CatalogueScreen.Build(layers, moneyIcon);

        var white = Group("White Flash").Under(layers.Cover).Add(new UiImage { Color = Color.White.WithAlpha(0) });
        white.With(new WhiteFlash { m_SpriteRenderer = white });
    }
}
