using Spindle.Content;
using Spindle.Desktop;

namespace Spindle.Bot;

/// <summary>The very game that a player gets, with no window and a bot at the pointer.</summary>
public sealed class TestGame : TestRun
{
    private const int GameSceneIndex = 1;

    private TestGame(TestSetup setup)
        : base(setup.DataFolder, setup.Seed, setup.Language, setup.IsDevelopment, setup.SlowFolder)
    {
        Setup = setup;
        Player = new Player(this);
        Install();
        setup.Prepare?.Invoke();
    }

    public TestSetup Setup { get; }

    public Player Player { get; }

    public double Money => Inventory.Money.currentAmount;

    public int SavedLevel => GameManager.SavedLevel;

    public GameState Phase => GameManager.Instance.State;

    /// <summary>Launches the game and stops before its first frame.</summary>
    public static TestGame Launch(TestSetup? setup = null) => new(setup ?? new TestSetup());

    /// <summary>Launches the game and waits for the start menu.</summary>
    public static TestGame Start(TestSetup? setup = null)
    {
        TestGame game = Launch(setup);
        game.WaitForStartMenu();
        return game;
    }

    /// <summary>Quits, launches again on the same save and waits for the start menu.</summary>
    public override void Relaunch(Action? whileClosed = null)
    {
        base.Relaunch(whileClosed);
        Install();
        WaitForStartMenu();
    }

    /// <summary>Gives the game the viewport that a window of this size lays out, as a player's drag of its border does.</summary>
    public void ResizeWindow(int width, int height)
    {
        Runtime.Viewport = new WindowLayout(new Vector2Int(width, height)).Viewport;
        Step();
    }

    public void WaitForStartMenu()
    {
        WaitUntil(() => Scene.ActiveIndex == GameSceneIndex);
        Step();
    }

    private void Install()
    {
        Runtime.Viewport = Setup.Size;
        Setup.Launch.Install();
    }
}
