/*
 * A collision pauses the game and opens the menu, and a video watched to its end closes it,
 * resumes play and puts the active avatar back at its start. Both paths go through Revive, which
 * keeps the pause and the menu in step.
 */
namespace Obstacles;

/// <summary>Pauses the level when the tool touches a ring, and offers to go on for a video.</summary>
public sealed class GameOverMenu : Component
{
    private const string Placement = "";

    public required SceneObject content;
    public required UiButton RVContinueButton;
    public required Animator menuPopUp;

    protected override void Wake()
    {
        ObstacleManager.EventOnObstacleCollision += OnCollision;
        RVContinueButton.Clicked += () => RewardedFlow.Show("RVRevive", Placement, OnVideoEnded);
    }

    private void OnCollision()
    {
        menuPopUp.Play();
        Revive(watched: false);
    }

    private void OnVideoEnded(bool watched)
    {
        // An unfinished video changes nothing: the menu stays open and the game paused.
        if (watched)
        {
            Revive(watched: true);
        }
    }

    private void Revive(bool watched)
    {
        GameManager.Instance.IsPause = content.Active = !watched;
        if (watched)
        {
            AvatarManagersControl.Instance.activeManager?.ResetAvatarStartPos(useTween: false);
        }
        else
        {
            // Asked anew at each collision, since availability can change during play.
            RVContinueButton.Object.Active = OrmidaRelay.IsRewardedVideoAvailable(Placement);
        }
    }
}
