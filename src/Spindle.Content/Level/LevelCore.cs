namespace Spindle.Content;

/// <summary>The unseen heart of a level: its state machine, the money, and the surface that takes the player's drags.</summary>
public static class LevelCore
{
    /// <summary>The order outlives the level, so it belongs to the boot scene.</summary>
    public static void BuildOrderBook() => Props.Node("Order").Add(new OrderFormController
    {
        figureSprites = [.. Furniture.All.Select(item => item.Bubble)],
        showSprites = [.. Furniture.All.Select(item => item.Finished)],
    });

    public static void Build(ScreenLayers layers, Camera silhouetteCamera)
    {
        Props.Node("Money").Add(new MoneyManager());
        Props.Node("Onboarding").Add(new OnboardingManager { ShapesList = [.. Furniture.All.Select(item => item.Scoring)] });
        Props.Node("Game").Add(new GameManager { reference = new(silhouetteCamera) });
        Props.Node("Bosses").Add(new BossLevelManager { Config = Bosses.Config });
        Props.Node("Idle Upgrades").Add(new IncrementalManager
        {
            m_BaseChiselData = IdleTuning.Chisel,
            m_BaseEarningData = IdleTuning.Earnings,
            m_RVOfflineFactor = IdleTuning.VideoFactor,
        });

        Kit.Group("Game Area").Under(layers.Input)
            .With(new UiImage { Color = Color.Clear, TakesPointer = true })
            .With(new DragReader { sensivity = Cameras.DragSensitivity });
    }
}
