/*
 * Runs reward flights from the first pop to the last landing. NewGenericRewardAnimation prepares
 * the icons, reused or spawned, and starts the Fly routine, which times the phases; each
 * ItemToAnimate moves itself and reports its arrival through the static methods here. The reports
 * reach every enabled animator, so the counting handlers first check that the icon is their own.
 * The flight's compt counts down to zero once per phase, and the zero raises the event for the
 * whole flight. A landed icon comes back through BecomeReady and waits, inactive, for the next
 * flight of the same reward.
 */
namespace OrmidaPackages.Tech;

/// <summary>
/// Plays reward flights: icons pop out onto a disc, pause, and fly to a destination. The icons are its children and are reused.
/// The events are shared by all animators.
/// </summary>
public sealed class GenericRewardAnimator : Component
{
    public List<Reward> rewards = [];

    /// <summary>
    /// Landed icons, inactive and free for reuse. An icon in flight is not in this list.
    /// </summary>
    private readonly List<ItemToAnimate> readyItems = [];
    private readonly List<GenericReward> genericRewards = [];
    /// <summary>
    /// A helper object that DiscPlace moves about to work out positions. It is made on first use
    /// and kept for later flights.
    /// </summary>
    private Transform? target;

    public delegate void Callback(ItemToAnimate item);

    /// <summary>An icon has reached its place on the disc.</summary>
    public static event Callback? ItemAppearingCompleted;

    /// <summary>The last icon of a flight has reached its place on the disc.</summary>
    public static event Callback? OnAppearingCompleted;

    /// <summary>An icon has landed.</summary>
    public static event Callback? ItemGroupedCompleted;

    /// <summary>The last icon of a flight has landed.</summary>
    public static event Callback? OnGroupedCompleted;

    /// <summary>
    /// An event can be raised only inside the class that declares it, so icons report through this
    /// method and the next.
    /// </summary>
    public static void OneItemAppearingCompleted(ItemToAnimate item) => ItemAppearingCompleted?.Invoke(item);

    public static void OneItemGroupingCompleted(ItemToAnimate item) => ItemGroupedCompleted?.Invoke(item);

    /// <summary>Flies icons from a local position of this animator to a world position, after a delay in seconds.</summary>
    public void NewGenericRewardAnimation(Reward reward, int quantity, Vector3 origin, Vector3 destination, float delay)
    {
        // A flight without icons would never count down to zero, so none is started.
        if (quantity < 1)
        {
            return;
        }

        var flight = new GenericReward { reward = reward, quantity = quantity, destination = destination, compt = quantity };
        var icons = new List<ItemToAnimate>(quantity);
        while (icons.Count < quantity)
        {
            var icon = TakeReady(reward) ?? CreateIcon(reward);
            icon.Transform.LocalPosition = origin;
            // The icon is active but has no size, so it stays unseen until the delay is over and
            // StartAppearing sets its scale.
            icon.Transform.LocalScale = Vector3.Zero;
            icon.Object.Active = true;
            // Must come before SetUp, which reads the reward from the flight.
            icon.genericReward = flight;
            icon.SetUp();
            icons.Add(icon);
        }

        genericRewards.Add(flight);
        Run(Fly(flight, icons, delay));
    }

    public void NewGenericRewardAnimation(int index, int quantity, Vector3 origin, Vector3 destination, float delay)
    {
        // An index outside the list, negative ones included, gives null and starts no flight.
        if (rewards.ElementAtOrDefault(index) is { } reward)
        {
            NewGenericRewardAnimation(reward, quantity, origin, destination, delay);
        }
    }

    public void NewGenericRewardAnimation(string? rewardName, int quantity, Vector3 origin, Vector3 destination, float delay)
    {
        if (!string.IsNullOrEmpty(rewardName))
        {
            // FindIndex returns -1 for an unknown name, which the overload by index ignores.
            NewGenericRewardAnimation(rewards.FindIndex(reward => reward.Name == rewardName), quantity, origin, destination, delay);
        }
    }

    /// <summary>Whether the icon belongs to one of this animator's flights.</summary>
    public bool Owns(ItemToAnimate item) => item.Transform.Parent == Transform;

    public void Clear()
    {
        // The children include icons still in flight as well as the ready ones.
        foreach (var child in Transform.Children)
        {
            child.Object.Destroy();
        }

        // Keeps TakeReady from handing out an icon that has just been destroyed.
        readyItems.Clear();
    }

    /// <summary>
    /// Called by the icon itself, after its landing has been reported to the listeners.
    /// </summary>
    public void BecomeReady(ItemToAnimate item)
    {
        item.Transform.LocalScale = Vector3.One;
        item.Object.Active = false;

        // A listener of the last landing may have hidden the animator, which destroys its icons.
        if (IsActiveAndEnabled)
        {
            readyItems.Add(item);
        }
    }

    protected override void OnEnabled()
    {
        ItemAppearingCompleted += AppearingCompleted;
        OnAppearingCompleted += AllAppearingCompleted;
        ItemGroupedCompleted += GroupingCompleted;
        OnGroupedCompleted += AllGroupingCompleted;
    }

    protected override void OnDisabled()
    {
        // Flights are stopped before their icons are destroyed, because Fly keeps a list of them
        // and would go on to move them.
        StopRoutines();
        Clear();
        // The events are static and outlive the animator, so a handler left on them would keep
        // being called and keep this object in memory.
        ItemAppearingCompleted -= AppearingCompleted;
        OnAppearingCompleted -= AllAppearingCompleted;
        ItemGroupedCompleted -= GroupingCompleted;
        OnGroupedCompleted -= AllGroupingCompleted;
    }

    private ItemToAnimate? TakeReady(Reward reward)
    {
        // Matches by reward name, using the reward that the icon still holds from its last flight,
        // and prefers the icon that landed latest.
        var icon = readyItems.FindLast(ready => ready.reward.Name == reward.Name);
        return icon is not null && readyItems.Remove(icon) ? icon : null;
    }

    private ItemToAnimate CreateIcon(Reward reward)
    {
        // Spawned as a child of the animator, which is what Owns tests.
        var icon = Scene.Spawn(reward.reward, Transform);
        icon.Name = reward.Name;
        return icon.Get<ItemToAnimate>() ?? icon.Add(new ItemToAnimate());
    }

    private IEnumerator<Wait> Fly(GenericReward flight, List<ItemToAnimate> icons, float delay)
    {
        var animation = flight.reward.rewardAnimation;
        yield return Wait.Seconds(delay);

        // The first icon must be placed first, since the others are placed relative to its
        // position. It may settle anywhere within the drawn radius, while the others settle
        // exactly at theirs.
        foreach (var icon in icons)
        {
            var centre = icon.Transform.Position;
            icon.SetAppearingToPosition(icon == icons[0]
                ? centre + RandomInUnitCircle() * animation.disc.RandomRadius()
                : DiscPlace(centre, icons[0].GetToPosition(), icons.Count, animation));
            icon.StartAppearing();
        }

        yield return Wait.Seconds(animation.timeAppearing);
        yield return Wait.Seconds(animation.delayAfterAppear);

        foreach (var icon in icons)
        {
            if (!animation.allTogether)
            {
                // The wait comes before each icon, the first included: with 0.1 seconds between
                // rewards, three icons leave about 0.1, 0.2 and 0.3 seconds after the pause.
                yield return Wait.Seconds(animation.delayBetweenRewards);
            }

            icon.StartGrouping(flight.destination);
        }
    }

    private static Vector3 RandomInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // The square root spreads points evenly over the area instead of crowding them at the
        // centre: a draw of 0.25 gives distance 0.5, and the circle of that radius holds a quarter
        // of the area.
        return new Vector3(cos, sin, 0) * MathF.Sqrt(Rng.Value);
    }

    private Vector3 DiscPlace(Vector3 centre, Vector3 start, int count, RewardAnimationScriptable animation)
    {
        if (!target.Exists())
        {
            target = new SceneObject("Target", RootCanvas() ?? Transform).Transform;
        }

        target.Position = start;
        // The turn starts from the first icon's place, not the previous icon's. With 4 icons and a
        // dispersion of 0.5, each later icon is turned by 90 degrees plus up to 180 more.
        target.RotateAround(centre, -Vector3.UnitZ, 360f / count + Rng.Range(0, animation.dispersion * 360));
        target.LocalEulerAngles = Vector3.Zero;
        // Keeps only the direction found by the turn; the distance from the centre is drawn anew
        // for each icon.
        target.Position = centre + (target.Position - centre).Normalized() * animation.disc.RandomRadius();
        return target.Position;
    }

    private Transform? RootCanvas()
    {
        Transform? root = null;
        for (var above = Transform; above is not null; above = above.Parent)
        {
            // Going all the way up and keeping the latest find gives the outermost canvas, or null
            // if there is none.
            root = above.Object.Get<UiCanvas>()?.Transform ?? root;
        }

        return root;
    }

    private void AppearingCompleted(ItemToAnimate item)
    {
        if (Owns(item) && --item.genericReward.compt == 0)
        {
            // Refilled for the landing phase, which counts down the same field. With 3 icons it
            // goes 3, 2, 1, 0 and back to 3.
            item.genericReward.compt = item.genericReward.quantity;
            OnAppearingCompleted?.Invoke(item);
        }
    }

    private void AllAppearingCompleted(ItemToAnimate item)
    {
        // The flight's routine starts the grouping by the clock.
    }

    private void GroupingCompleted(ItemToAnimate item)
    {
        if (Owns(item) && --item.genericReward.compt == 0)
        {
            OnGroupedCompleted?.Invoke(item);
        }
    }

    /// <summary>
    /// Needs no ownership check, because removing another animator's flight from this list does
    /// nothing.
    /// </summary>
    private void AllGroupingCompleted(ItemToAnimate item) => genericRewards.Remove(item.genericReward);
}
