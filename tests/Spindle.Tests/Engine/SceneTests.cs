/*
 * Checks the order in which components wake, run and go, and how routines, delays, clones and
 * transforms behave. Probe makes an object with a Recorder, which writes its name and the hook's
 * name into the calls list that the whole test shares. A test steps the run frame by frame and
 * then compares that list, so an expected list fixes both which hooks ran and in what order.
 */
namespace Spindle.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_built_whole_then_wakes_then_starts_after_the_old_one_has_gone()
    {
        Scene.Define(
            () =>
            {
                Probe("old");
                Probe("kept").Object.KeepAcrossScenes();
            },
            () =>
            {
                Probe("a");
                Probe("hidden").Object.Active = false;
                Probe("b");
                calls.Add("built");
            });
        Scene.Load(0);
        run.Step();
        calls.Clear();

        Scene.Load(1);
        run.Step();

        // The load takes effect within the step but after the updates, so old and kept still get
        // theirs. Kept is neither disabled nor destroyed, hidden is inactive and records nothing,
        // and a and b start in this step without an Update yet.
        Assert.Equal(
            ["old Update", "kept Update", "old Disabled", "old Destroyed", "built", "a Wake", "a Enabled", "b Wake", "b Enabled", "a Start", "b Start"],
            calls);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_not_found_and_wakes_when_it_is_first_shown()
    {
        var parent = new SceneObject("parent") { Active = false };
        Recorder probe = Probe("child", parent.Transform);
        run.Step();
        Assert.Empty(calls);
        Assert.Null(Scene.Find<Recorder>());

        // Every switch reaches the child by itself, so going off and on again shows as Disabled
        // and Enabled. Wake comes with the first showing alone, and Start waits for the step.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        run.Step();

        Assert.Same(probe, Scene.Find<Recorder>());
        Assert.Equal(["child Wake", "child Enabled", "child Disabled", "child Enabled", "child Start", "child Update"], calls);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Faulty is made before sound, so sound's Update shows that the exception did not end the
        // round of updates.
        Probe("faulty").EachFrame = () => throw new InvalidOperationException("broken hook");
        Probe("sound");

        run.Step();

        run.ExpectError("broken hook");
        Assert.Contains("sound Update", calls);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_follows_the_time_scale_and_ends_with_its_object()
    {
        Recorder probe = Probe("probe");
        int ticks = 0;
        Routine routine = probe.Run(Tick());
        Assert.Equal(1, ticks);

        // Three seconds at scale 0 bring the one-second wait no nearer its end; 1.1 seconds at
        // scale 1 then allow one more tick, which makes 2.
        Time.Scale = 0;
        run.Wait(3);
        Time.Scale = 1;
        run.Wait(1.1f);
        Assert.Equal(2, ticks);

        // The probe still exists right after this call and is gone only once frames have passed.
        // The count stays at 2, though three seconds would have brought more ticks from a living
        // routine.
        probe.Object.Destroy();
        Assert.True(probe.Exists());
        run.Wait(3);
        Assert.Equal((2, false, false), (ticks, routine.IsRunning, probe.Exists()));

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void An_awaited_delay_runs_on_the_frame_clock_and_a_stall_counts_as_one_short_frame()
    {
        Task delay = Time.DelayAsync(1);

        run.Step(seconds: 30);
        Assert.False(delay.IsCompleted);

        run.Wait(1);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_shares_what_lies_outside_and_has_no_listeners()
    {
        Recorder outsider = Probe("outsider");
        Recorder root = Probe("root");
        // One link lies inside the cloned tree and one outside it: the copy must swap the first
        // for its own child and keep the second as it is.
        root.Links = [Probe("child", root.Transform), outsider];
        root.Woke += () => calls.Add("listener");

        Recorder copy = Scene.Clone(root);

        Assert.Equal([copy.Transform.Children[0].Object.Require<Recorder>(), outsider], copy.Links);
        Assert.NotSame(root.Links[0], copy.Links[0]);
        Assert.DoesNotContain("listener", calls);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-90, 0, 90)]
    [InlineData(90, 40, 0)]
    [InlineData(25, 200, -70)]
    public void World_poses_survive_reparenting_and_points_come_back_from_local_space(float x, float y, float z)
    {
        Transform parent = new SceneObject("parent").Transform;
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(x, y, z), new Vector3(2));
        Transform child = new SceneObject("child").Transform;
        (child.Position, child.LocalScale) = (new Vector3(4, 0, -1), new Vector3(1, 1.5f, 1));

        // The world pose is kept by changing the local one: under a scale of 2, the local scale
        // (1, 1.5, 1) has to become (0.5, 0.75, 0.5).
        child.SetParent(parent);

        AssertNear(new Vector3(4, 0, -1), child.Position);
        AssertNear(new Vector3(1, 1.5f, 1), child.WorldScale);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.PointToWorld(child.PointToLocal(Vector3.One)));
        // Different Euler angles can name the same rotation, such as 200 and -160 degrees, so the
        // test compares what they do to a vector.
        AssertNear(parent.Rotation.Apply(new Vector3(1, 2, 3)), Rotations.Euler(parent.EulerAngles).Apply(new Vector3(1, 2, 3)));

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4f);
    }

    private Recorder Probe(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Recorder(calls.Add));

    private sealed class Recorder(Action<string> record) : Component
    {
        public event Action? Woke;

        public List<Recorder> Links { get; set; } = [];

        public Action? EachFrame { get; set; }

        protected override void Wake()
        {
            record($"{Name} Wake");
            Woke?.Invoke();
        }

        protected override void OnEnabled() => record($"{Name} Enabled");

        protected override void Start() => record($"{Name} Start");

        protected override void Update()
        {
            record($"{Name} Update");
            // Runs after the record, so a hook that throws has still left its Update in the list.
            EachFrame?.Invoke();
        }

        protected override void OnDisabled() => record($"{Name} Disabled");

        protected override void OnDestroyed() => record($"{Name} Destroyed");
    }
}
