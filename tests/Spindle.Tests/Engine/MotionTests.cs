/*
 * Drives tweens, sequences, curves, animators, particles and sound without a window. The tests
 * that need time to pass call Play, which steps the runtime in frames of 0.02 seconds, so the
 * timings don't depend on the machine. NewRun gives each test a runtime with a fixed seed that
 * fails the test on a logged line.
 */
namespace Spindle.Tests;

public sealed class MotionTests
{
    private const float Frame = 0.02f;

    private readonly Runtime runtime = NewRun();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_eases_out_and_ends_exactly_once()
    {
        var transform = new SceneObject("Thing").Transform;
        var completions = 0;
        transform.TweenPositionX(4, 1).Delayed(0.2f).OnComplete(() => completions++);
        // Moved after the tween is made but before its delay ends, so the tween must start from 2.
        // After 0.7 seconds it is half done, and easing out makes that three quarters of the way:
        // 2 + 2 * 0.75 = 3.5.
        transform.Position = new Vector3(2, 7, 0);

        Play(0.7f);
        Assert.Equal(3.5f, transform.Position.X, 0.01f);

        Play(1);
        Assert.Equal((new Vector3(4, 7, 0), 1), (transform.Position, completions));
    }

    [Fact]
    public void Only_delayed_calls_run_while_time_stands_still()
    {
        var ended = new List<string>();
        // With scaled time stopped the tween makes no progress, while the delayed call still comes
        // due.
        Time.Scale = 0;
        Tween.To(0, 1, 0.1f, _ => { }).OnComplete(() => ended.Add("tween"));
        Tween.After(0.1f, () => ended.Add("call"));

        Play(1);

        Assert.Equal(["call"], ended);
    }

    [Fact]
    public void Killing_destroying_and_leaving_the_scene_are_silent_but_completing_is_not()
    {
        var ended = new List<string>();
        // An empty scene is defined so that Scene.Load(0) has one to go to.
        Scene.Define(() => { });
        var (killed, destroyed, completed) = (Moving("killed"), Moving("destroyed"), Moving("completed"));
        Tween.After(1, () => ended.Add("unowned"));

        Tween.KillAll(killed);
        destroyed.Object.DestroyNow();
        Tween.CompleteAll(completed);
        Play(0.5f);
        // The unowned call is due at 1 second, but the scene is left at 0.5, so the further second
        // must not bring it.
        Scene.Load(0);
        Play(1);

        Assert.Equal(["completed"], ended);

        Transform Moving(string name)
        {
            var transform = new SceneObject(name).Transform;
            transform.TweenScale(2, 0.2f).OnComplete(() => ended.Add(name));
            return transform;
        }
    }

    [Fact]
    public void A_looping_sequence_runs_every_callback_in_order_even_when_it_jumps_to_its_end()
    {
        var calls = "";
        var transform = new SceneObject("Thing").Transform;
        var sequence = Tween.Sequence()
            .AppendCallback(() => calls += "a")
            .Append(transform.TweenPositionBy(Vector3.UnitX, 0.1f))
            .Append(transform.TweenPositionBy(Vector3.UnitY, 0.1f))
            .AppendCallback(() => calls += "b")
            .Looping(2);

        Play(0.06f);
        // Three frames in, the first move is still under way, so the rest of both rounds is run at
        // once. Each round starts from the same place, which is why the end is (1, 1, 0) and not
        // (2, 2, 0).
        sequence.Complete();

        Assert.Equal(("abab", new Vector3(1, 1, 0)), (calls, transform.Position));
    }

    [Fact]
    public void A_pulse_goes_there_and_back_and_rests_at_its_start()
    {
        var transform = new SceneObject("Thing").Transform;
        // The two loops are the way there and the way back, 0.1 seconds each.
        var pulse = Tween.Sequence().Append(transform.TweenScale(2, 0.1f)).Looping(2, LoopKind.BackAndForth);

        Play(0.1f);
        Assert.Equal(2, transform.LocalScale.X, 0.01f);

        Play(0.3f);
        Assert.Equal((false, Vector3.One), (pulse.IsActive, transform.LocalScale));
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_swings_past_them()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 1), (0.5f, 1), (1, 0.2f));

        // Outside the keys the end values hold. Between the two keys of 1 the curve must stay
        // flat, where a looser spline would bulge above.
        Assert.Equal([0, 1, 1, 0.2f], new[] { -1, 0.1f, 0.3f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void A_trigger_plays_a_state_once_and_the_animator_goes_back_by_itself()
    {
        // The null source lets Wave start from whichever state is current. The way back has no
        // condition and is taken once Wave's 0.2 seconds are over.
        var animator = new SceneObject("Actor").Add(new Animator()
            .AddState("Idle", 1, _ => { }, loop: true)
            .AddState("Wave", 0.2f, _ => { })
            .AddTransition(null, "Wave", a => a.TakeTrigger("Wave"))
            .AddTransition("Wave", "Idle"));

        animator.SetTrigger("Wave");
        Play(0.1f);
        Assert.Equal("Wave", animator.CurrentState);

        Play(0.2f);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void Particles_live_out_their_time_and_leave_the_games_random_numbers_alone()
    {
        var emitter = new SceneObject("Sparks").Add(new ParticleEmitter { Burst = 5, Rate = 100, Duration = 0.1f, Lifetime = 0.5f });

        emitter.Play();
        Play(0.3f);
        // A burst of 5 and 0.1 seconds at 100 a second make 15, with room for frame rounding. The
        // last one dies by about 0.6 seconds.
        Assert.InRange(emitter.Particles.Length, 14, 17);

        Play(0.4f);
        Assert.Equal(0, emitter.Particles.Length);

        // A new run with the same seed must draw the same first number, which shows that the
        // particles took none from this sequence.
        var drawn = Rng.Value;
        NewRun();
        Assert.Equal(Rng.Value, drawn);
    }

    [Fact]
    public void A_looping_source_wraps_round_and_falls_silent_when_muted()
    {
        var clip = new AudioClip(() => [0.5f, -0.25f]);
        var source = new SceneObject("Music").Add(new AudioSource { Clip = clip, Loops = true });
        var buffer = new float[4000];
        _ = clip.Samples;

        source.Play();
        AudioMixer.Mix(buffer);
        // Each sample fills two neighbouring places, so the clip takes four and the buffer ends on
        // a whole round.
        Assert.Equal([0.5f, 0.5f, -0.25f, -0.25f], buffer[^4..]);

        source.Muted = true;
        AudioMixer.Mix(buffer);
        Assert.Equal((true, 0f), (source.IsPlaying, buffer[^1]));
    }

    private static Runtime NewRun() => new(new RunSettings
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "spindle-never-written"),
        LogSink = (_, line) => Assert.Fail(line),
        SaveFiles = [],
        Seed = 1,
    });

    private void Play(float seconds)
    {
        // Rounded, because a quotient such as 0.7 / 0.02 may come out just below 35 and truncation
        // would lose a frame.
        for (var i = 0; i < Maths.RoundToInt(seconds / Frame); i++)
            runtime.Step(Frame);
    }
}
