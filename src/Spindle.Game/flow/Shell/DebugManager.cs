/*
 * Offers test shortcuts for the cohort menu, money and the star panel. Start deactivates the
 * object, so the D key is not polled until something activates the panel again.
 */
using Ormida.StarSystem;

namespace Spindle.Flow;

/// <summary>The developer's panel. It hides itself when the level starts.</summary>
public sealed class DebugManager : Component
{
    public void OpenCohortMenu() => OrmidaRelay.ShowCohortDebugMenu();

    public void AddMoneyButton() => MoneyManager.Instance.AddDebugMoney();

    protected override void Start() => Object.Active = false;

    protected override void Update()
    {
        if (Keys.DeveloperPressed(Key.D))
        {
            // Without a star manager in the scene the key does nothing.
            StarManager.instance.OrNull()?.OpenStarPanel(
                levelCompleted: 0, scoreShow: 1, playerScore: 1, scoreRequiredForMaxStar: 1,
                minimumStarsToContinue: 1, fadeSpeed: 1, onContinue: null, onRetry: null);
        }
    }
}
