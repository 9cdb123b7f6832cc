/*
 * Opens StarManager's panel with fixed sample figures after a wait that leaves StarManager.Start
 * time to gather its stars; either answer is logged and passed on to CloseStarPanel.
 */
namespace Ormida.StarSystem;

/// <summary>A sample that opens the star panel shortly after the scene starts.</summary>
public sealed class DemoOpenStarPanel : Component
{
    private const float Delay = 3;

    protected override void Start() => Run(OpenLater());

    private static IEnumerator<Wait> OpenLater()
    {
        yield return Wait.Seconds(Delay);
        StarManager.instance?.OpenStarPanel(
            levelCompleted: 1, scoreShow: 100, playerScore: 100, scoreRequiredForMaxStar: 200, minimumStarsToContinue: 1,
            fadeSpeed: 0.5f, onContinue: () => Answer("Continue"), onRetry: () => Answer("Retry"));
    }

    private static void Answer(string choice)
    {
        Log.Info(choice);
        StarManager.instance?.CloseStarPanel(1);
    }
}
