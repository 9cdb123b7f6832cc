/*
 * Starts sample flights through the shared ItemParticlesAnimator and writes a log line for each
 * event it raises. Enabling fetches the animator and subscribes, and disabling unsubscribes. The
 * events belong to the animator, so flights started elsewhere are logged as well. For three coins
 * the log shows "Appear " three times and "Completed " once, then "Group " three times and
 * "TotalCompleted " once.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>A sample that flies coins and gems, and logs each step of the flights.</summary>
public sealed class ButtonFeatures : Component
{
    public required UiRect origin;
    public required UiRect destination;
    public required ItemAnimationData animation;
    public required Item coin;
    public required int coinQuantity;
    public required Item gem;
    public required int gemQuantity;
    public bool showEventsCallback = true;

    private ItemParticlesAnimator? animator;

    public void AddCoins() => Fly(coin, coinQuantity);

    public void AddGems() => Fly(gem, gemQuantity);

    /// <summary>
    /// Ends all of the animator's flights, not just those started from here.
    /// </summary>
    public void Clear() => animator?.Clear();

    protected override void OnEnabled()
    {
        // The instance is kept so that OnDisabled detaches from the same one. Without an animator
        // the methods do nothing.
        animator = ItemParticlesAnimator.Instance;
        animator?.ItemAppearing += LogAppeared;
        animator?.OnAppearingCompleted += LogAllAppeared;
        animator?.ItemGrouped += LogGrouped;
        animator?.OnGroupedCompleted += LogAllGrouped;
    }

    protected override void OnDisabled()
    {
        animator?.ItemAppearing -= LogAppeared;
        animator?.OnAppearingCompleted -= LogAllAppeared;
        animator?.ItemGrouped -= LogGrouped;
        animator?.OnGroupedCompleted -= LogAllGrouped;
    }

    private void Fly(Item item, int quantity) =>
        animator?.NewGenericRewardAnimation(item, animation, quantity, origin, destination.Position, 0);

    private void LogAppeared(ItemParticlesAnimation icon) => LogStep("Appear ", icon);

    private void LogAllAppeared(ItemParticlesAnimation icon) => LogStep("Completed ", icon);

    private void LogGrouped(ItemParticlesAnimation icon) => LogStep("Group ", icon);

    private void LogAllGrouped(ItemParticlesAnimation icon) => LogStep("TotalCompleted ", icon);

    private void LogStep(string step, ItemParticlesAnimation icon)
    {
        // Read at each step, so changing the flag takes effect in the middle of a flight.
        if (showEventsCallback)
            Log.Info(step + icon.Name);
    }
}
