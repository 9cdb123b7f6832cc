using OrmidaPackages.Tech;

namespace Spindle.Content;

/// <summary>Puts the game into a fresh run.</summary>
public static class SpindleGame
{
    private const int BootSceneIndex = 0;

    /// <summary>The kinds of save file that the game writes beside the preferences, for the settings of a run.</summary>
    public static IReadOnlyList<SaveFileKind> SaveFiles { get; } = [BinaryPrefs.Files];

    public static void Install(GameOptions options)
    {
        BinaryPrefs.RunOnStart();
        SaveFailureNotice.Install();
        Inventory.RegisterAssets();
        ShopCatalogue.RegisterAssets();
        ShapePacks.RegisterAssets();
        Scene.Define(() => BootScene.Build(options), () => GameScene.Build(options));
        Scene.Load(BootSceneIndex);
    }
}
