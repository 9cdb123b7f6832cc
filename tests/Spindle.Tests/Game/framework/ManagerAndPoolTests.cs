/*
 * Exercises the shared building blocks that hand out or pick objects: the singleton base, the two
 * kinds of pool and the random picker. The tests compare object identity, because the point is
 * whether an object is reused or new.
 */
using OrmidaPackages.Tech;

namespace Spindle.Tests;

public sealed class ManagerAndPoolTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own run, disposed after it.
    /// </summary>
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_second_manager_goes_and_a_destroyed_one_is_searched_for_again()
    {
        var first = new SceneObject("First").Add(new Manager());
        var second = new SceneObject("Second").Add(new Manager());
        run.Step();
        Assert.Equal((first, false), (Manager.Instance, second.Exists()));

        first.Object.DestroyNow();
        Assert.Null(Manager.Instance);
        Assert.Same(new SceneObject("Third").Add(new Manager()), Manager.Instance);
    }

    /// <summary>
    /// Both pools start with two copies and are asked for three. The limited one gives its first
    /// copy again, still active; the growing one makes a third.
    /// </summary>
    [Fact]
    public void A_limited_pool_takes_back_its_oldest_copy_where_another_grows()
    {
        var pools = PoolManager.Instance;
        pools.CreatePool("limited", () => new SceneObject("Copy"), 2, limited: true);
        pools.CreatePool("growing", () => new SceneObject("Copy"), 2);

        var limited = Take("limited");
        Assert.Same(limited[0], limited[2]);
        Assert.True(limited[2]!.Active);
        Assert.Equal(3, Take("growing").Distinct().Count());

        SceneObject?[] Take(string name) => [pools.GetInstance(name), pools.GetInstance(name), pools.GetInstance(name)];
    }

    /// <summary>
    /// After a batch of 8, a batch of 5 gets the first five cells in the same order and the other
    /// three are no longer found in the scene. A batch of 10 reuses all eight and adds two.
    /// </summary>
    [Fact]
    public void A_batch_reuses_its_cells_and_hides_those_left_over()
    {
        var pool = new DotPool { template = () => new SceneObject("Dot").Add(new Dot()) };
        var eight = Batch(8);

        Assert.Equal(eight[..5], Batch(5));
        Assert.Equal(eight[..5], Scene.FindAll<Dot>());
        Assert.Equal(eight, Batch(10)[..8]);

        List<Dot> Batch(int count)
        {
            // Starting a batch makes the cells available from the first again, and ending it hides
            // those not asked for, so the calls to Get belong between the two.
            pool.StartBatch();
            var cells = Enumerable.Range(0, count).Select(_ => pool.Get()).ToList();
            pool.EndBatch();
            return cells;
        }
    }

    [Fact]
    public void The_roulette_hops_nine_times_never_in_place_and_picks_where_it_stops()
    {
        List<string> shown = [];
        string? picked = null;
        new SceneObject("Picker").Add(new RandomPicker()).PickRandom(["a", "b"], (_, next) => shown.Add(next), item => picked = item);
        run.Wait(4);

        Assert.Equal((9, shown[^1]), (shown.Count, picked));
        // Pairs each shown item with the next, which gives eight pairs for nine items. With two
        // choices, the items must therefore alternate.
        Assert.All(shown.Zip(shown.Skip(1)), hop => Assert.NotEqual(hop.First, hop.Second));
    }

    private sealed class Manager : Singleton<Manager>;
}
