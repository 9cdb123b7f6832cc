/*
 * Hides the button, plays a rewarded video, and raises OnNextLevelComplete if it was watched;
 * GameManager then counts the level and ButtonsController shows continue.
 */
namespace Spindle.Flow;

/// <summary>Counts the level as completed in exchange for a video.</summary>
public sealed class RVNextLevelButton : Component
{
    public required UiButton m_RVButton;

    public static event Action? OnNextLevelComplete;

    protected override void Start()
    {
        Object.Active = false;
        m_RVButton.Clicked += OnNextLevelClick;
    }

    protected override void OnDestroyed() => OnNextLevelComplete = null;

    private void OnNextLevelClick()
    {
        m_RVButton.Object.Active = false;
        RewardedFlow.Show("RVNextLevel", "level_fail_mfzs", OnVideoEnded);
    }

    private void OnVideoEnded(bool watched)
    {
        // An unfinished video brings the button back only while another is available.
        if (watched)
            OnNextLevelComplete?.Invoke();
        else
            m_RVButton.Object.Active = OrmidaRelay.IsRewardedVideoAvailable("");
    }
}
