/*
 * Start hides the button, and the closing of the start menu brings it back if ObstacleManager has
 * listed a ring. A watched video, the smoothing phase or a forced final then leads to Remove,
 * which raises EventOnDestroyObstacles for the manager to act on.
 */
namespace Obstacles;

/// <summary>Offers to break the level's ring for a video, and breaks it anyway when the turning ends.</summary>
public sealed class RemoveObstacleButton : Component
{
    private const string Placement = "";

    public required UiButton RVbutton;
    public float checkRVdelay = 5;

    private float timer;

    public static event Action? EventOnDestroyObstacles;

    protected override void Start()
    {
        RVbutton.Clicked += () => RewardedFlow.Show("RVRemoveObstacle", Placement, Remove);
        GameManager.EventOnSmooting += () => Remove(watched: true);
        GameManager.EventOnFinalForced += () => Remove(watched: true);
        StartMenu.EventOnClosed += () => Object.Active = ObstacleManager.Instance.Obstacles.Count > 0;
        Object.Active = false;
    }

    protected override void Update()
    {
        // The timer starts at 0, so the first frame asks for a video at once, and after that about
        // every 5 seconds.
        timer -= Time.Delta;
        if (timer <= 0)
        {
            RVbutton.Object.Active = OrmidaRelay.IsRewardedVideoAvailable(Placement);
            timer = checkRVdelay;
        }
    }

    protected override void OnDestroyed() => EventOnDestroyObstacles = null;

    private void Remove(bool watched)
    {
        if (watched)
        {
            // Stopping Update keeps the next availability check from showing the button again.
            Enabled = false;
            EventOnDestroyObstacles?.Invoke();
            RVbutton.Object.Active = false;
        }
    }
}
