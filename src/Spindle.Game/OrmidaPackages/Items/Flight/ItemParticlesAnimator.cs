/*
 * Runs item flights with a pool of icons. NewGenericRewardAnimation builds one ItemAnimation,
 * claims its icons and starts Fly, which times the burst, the pause and the departures while each
 * icon moves itself. Icons call back when they finish a half, and Report counts them down in the
 * flight's compt to find the last. Several flights can overlap, since each has its own counter and
 * icon list, but they share the events and the pool.
 */
namespace OrmidaPackages.Tech.Items;

/// <summary>Flies icons of an item from an origin to a destination on the screen, and reports their progress.</summary>
public sealed class ItemParticlesAnimator : SingletonMB<ItemParticlesAnimator>
{
    public delegate void ItemAnimationCallback(ItemParticlesAnimation icon);

    public required Template<ItemParticlesAnimation> iconTemplate;
    public required Transform iconParent;

    private readonly List<ItemParticlesAnimation> particles = [];

    public event ItemAnimationCallback? ItemAppearing;
    public event ItemAnimationCallback? OnAppearingCompleted;
    public event ItemAnimationCallback? ItemGrouped;
    public event ItemAnimationCallback? OnGroupedCompleted;

    /// <returns>The flight's identifier, or the empty one when there is nothing to fly.</returns>
    public Guid NewGenericRewardAnimation(
        Item item, ItemAnimationData data, int quantity, Vector3 origin, Vector3 destination, float delay)
    {
        // Without icons nothing would ever report back, so no flight is made and no event follows.
        if (quantity <= 0)
            return Guid.Empty;

        var flight = new ItemAnimation
        {
            itemId = item.id,
            sprite = item.icon,
            color = item.color,
            animationData = data,
            quantity = quantity,
            destination = destination,
            compt = quantity,
        };

        List<ItemParticlesAnimation> icons = [];
        while (icons.Count < quantity)
        {
            var icon = GetUnusedOrCreate();
            icon.Transform.Position = origin;
            // Zero scale keeps the icon out of sight during the delay before its burst.
            icon.Transform.LocalScale = Vector3.Zero;
            // SetUp marks the icon as used, which must happen before the next turn of the loop, or
            // GetUnusedOrCreate would hand out the same icon again.
            icon.SetUp(flight);
            icon.Object.Active = true;
            icons.Add(icon);
        }

        Run(Fly(flight, icons, delay));
        return flight.guid;
    }

    /// <summary>Starts from a widget, whose world position is already its place on the screen.</summary>
    public Guid NewGenericRewardAnimation(
        Item item, ItemAnimationData data, int quantity, Transform origin, Vector3 destination, float delay) =>
        NewGenericRewardAnimation(item, data, quantity, origin.Position, destination, delay);

    public void SetUnused(ItemParticlesAnimation icon)
    {
        icon.Transform.LocalScale = Vector3.One;
        icon.Object.Active = false;
        icon.isUsed = false;
    }

    /// <summary>Ends every flight and destroys the icons.</summary>
    public void Clear()
    {
        // Launching stops first, so that Fly does not go on to start an icon that has been
        // destroyed.
        StopRoutines();
        foreach (var child in Transform.Children)
            child.Object.Destroy();
        particles.Clear();
    }

    protected override void OnDisabled() => Clear();

    private ItemParticlesAnimation GetUnusedOrCreate()
    {
        // The pool grows only when every icon is in use, and keeps its icons until Clear.
        if (particles.FindLast(icon => !icon.isUsed) is { } unused)
            return unused;

        particles.Add(Scene.Spawn(iconTemplate, iconParent));
        return particles[^1];
    }

    private IEnumerator<Wait> Fly(ItemAnimation flight, List<ItemParticlesAnimation> icons, float delay)
    {
        var data = flight.animationData;
        yield return Wait.Seconds(delay);
        // The whole burst starts together, each icon heading for its own offset from where it
        // stands.
        for (var i = 0; i < icons.Count; i++)
            icons[i].StartAppearing(icons[i].Transform.Position + BurstOffset(data, i, icons.Count), ReportAppeared);

        // These waits run on the flight's own clock and do not depend on the icons' reports.
        yield return Wait.Seconds(data.delayAppearing);
        yield return Wait.Seconds(data.delayAfterAppear);
        foreach (var icon in icons)
        {
            icon.StartGrouping(flight.destination, ReportGrouped);
            // With the flag set all icons leave in one go. Otherwise departures are spaced: five
            // icons 0.1 seconds apart leave over about 0.4 seconds, and their flights may overlap.
            if (!data.allTogether)
                yield return Wait.Seconds(data.delayBetweenRewards);
        }
    }

    // The first icon lands anywhere within the disc, the others on its rim.
    private static Vector3 BurstOffset(ItemAnimationData data, int index, int count)
    {
        var radius = data.disc.RandomRadius();
        // The square root spreads the first icon evenly over the disc's area: a draw of 0.25 gives
        // half the radius, which encloses a quarter of the area. Without it, landings would crowd
        // the centre.
        var (angle, reach) = index == 0
            ? (Rng.Value * MathF.Tau, MathF.Sqrt(Rng.Value))
            : (360f / count + Rng.Range(0, data.dispersion * MathF.Tau), 1);
        return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (radius * reach);
    }

    private void ReportAppeared(ItemParticlesAnimation icon) => Report(icon, ItemAppearing, OnAppearingCompleted);

    private void ReportGrouped(ItemParticlesAnimation icon)
    {
        // The icon is freed before the events, so a listener that starts a new flight can already
        // reuse it.
        SetUnused(icon);
        Report(icon, ItemGrouped, OnGroupedCompleted);
    }

    private static void Report(ItemParticlesAnimation icon, ItemAnimationCallback? onEach, ItemAnimationCallback? onLast)
    {
        // Taken before the events, because a listener's new flight may claim this icon and replace
        // its itemAnimationData.
        var flight = icon.itemAnimationData;
        onEach?.Invoke(icon);
        if (--flight.compt > 0)
            return;

        // The counter is refilled for the other half: with three icons the burst takes it from 3
        // to 0, and grouping needs to count from 3 again.
        flight.compt = flight.quantity;
        onLast?.Invoke(icon);
    }
}
