namespace Spindle.Content;

/// <summary>One level: the workshop, the lathe and every screen over them. Components wake in the order they are added here.</summary>
public static class GameScene
{
    public static void Build(GameOptions options)
    {
        var layers = new ScreenLayers();

        // What is saved comes first: a balance must be restored before anything adds to it.
        Inventory.Build();

        // The level's state machine, its input and its cameras.
        var silhouetteCamera = Lathe.BuildSilhouetteCamera();
        LevelCore.Build(layers, silhouetteCamera);
        Cameras.Build();
        KeyLight.Build();
        var finalPose = Showcase.Build();

        // The lathe, the tools and the paint.
        var paintCanvas = PaintShop.NewCanvas();
        var lathe = Lathe.Build(layers, silhouetteCamera, paintCanvas, finalPose);
        PaintShop.Build(layers, paintCanvas, options);

        // The screens.
        var counters = Counters.Build(layers);
        var buttons = Hud.Build(layers, counters, SettingsPopup.Gear());
        Picker.Build(layers, options);
        StartScreen.Build(layers);
        WorkshopSection.Build(layers, counters.MoneyIcon);
        ShopScreen.Build(layers);
        OrderScreen.Build(layers);
        VerdictScreen.Build(layers, lathe.Mount.Object);
        ResultScreen.Build(layers, buttons);
        FirstHints.Build(layers);
        Praise.Build(layers);
        DebugPanel.Build(layers, buttons);

        // The variants, each only for the players who get it.
        Bosses.Build(lathe, finalPose.Position);
        LibraryScreen.Build(layers);
        ObstacleCourse.Build(layers, options);
        if (ABTestManager.Instance.TestingIncremental)
        {
            IdleUpgradePanel.Build(layers);
            OfflineEarningsPopup.Build(layers, counters.MoneyIcon);
        }

        if (options.Has(Extras.Packs))
            PackOffer.Build(layers);
        if (options.Has(Extras.Store))
            StoreScreen.Build(layers);
        if (options.Has(Extras.Stars))
            StarScreen.Build(layers);
        if (options.Has(Extras.ItemFlight))
            ItemFlightScreen.Build(layers);

        LevelServices.Build(layers);
    }
}
