/*
 * Splits a level into whole steps and a remainder, opens one case for each level of the remainder,
 * and names the next whole step as the goal. Open first flattens and hides the entire row, so
 * cases from an earlier call do not linger.
 */
namespace Spindle.Economy;

/// <summary>The row of cases that counts the workshop's levels towards the next tenth.</summary>
public sealed class WorkshopPopUp : Component
{
    private const int Step = WorkShopIncrementalManager.c_WORKSHOP_LEVEL_STEP;

    public List<WorkshopPopUpCase> m_LevelCase = [];
    public required UiText m_CurrentLevelTxt;
    public required UiText m_NextLevelText;
    public required SceneObject m_NextLevelPanel;
    public float m_Delay = 0.15f;

    public static event Action? EventOnStepLevelEndAnimation;

    public void Open(int level)
    {
        foreach (var levelCase in m_LevelCase)
        {
            levelCase.ResetCase();
            levelCase.Object.Active = false;
        }

        // With a step of ten, level 23 fills 3 cases and aims for 30.
        var filled = level % Step;
        var next = level - filled + Step;
        m_CurrentLevelTxt.Text = level.CachedInt();
        m_NextLevelText.Text = next.CachedInt();
        m_NextLevelPanel.Active = next <= WorkShopIncrementalManager.TopLevel;

        // The list must hold at least Step - 1 cases, the largest remainder.
        for (var k = 0; k < filled; k++)
            m_LevelCase[k].Open(m_Delay * k);

        if (level > 0 && filled == 0)
            Tween.After(m_Delay * filled, () => EventOnStepLevelEndAnimation?.Invoke(), this);
    }

    protected override void OnDestroyed() => EventOnStepLevelEndAnimation = null;
}
