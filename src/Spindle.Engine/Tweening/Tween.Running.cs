namespace Spindle.Engine;

// Starting tweens, finding them by owner, and advancing them all.
public abstract partial class Tween
{
    private static readonly PerRun<List<Tween>> RunningTweens = new(() => []);

    private static List<Tween> Running => RunningTweens.Value;

    public static Tween To(float from, float to, float seconds, Action<float> set, object? owner = null) =>
        To(() => from, to, seconds, set, owner);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set, object? owner = null) =>
        To(() => from, to, seconds, set, owner);

    /// <summary>Like the overload with a plain start value, but reads it only when the tween starts.</summary>
    public static Tween To(Func<float> from, float to, float seconds, Action<float> set, object? owner = null) =>
        From(from, seconds, (start, blend) => set(float.Lerp(start, to, blend)), owner);

    public static Tween To(Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> set, object? owner = null) =>
        From(from, seconds, (start, blend) => set(Vector2.Lerp(start, to, blend)), owner);

    public static Tween To(Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set, object? owner = null) =>
        From(from, seconds, (start, blend) => set(Vector3.Lerp(start, to, blend)), owner);

    public static Tween To(Func<Color> from, Color to, float seconds, Action<Color> set, object? owner = null) =>
        From(from, seconds, (start, blend) => set(Color.Lerp(start, to, blend)), owner);

    /// <summary>The general form: <paramref name="apply"/> gets the value read at the start, and the eased progress.</summary>
    public static Tween From<T>(Func<T> readStart, float seconds, Action<T, float> apply, object? owner = null) =>
        new ValueTween<T>(readStart, seconds, apply, owner);

    /// <summary>Jolts a value about its start, ever more weakly, <paramref name="joltsPerSecond"/> times a second.</summary>
    public static Tween Shake(
        Func<Vector3> from, float seconds, Vector3 strength, int joltsPerSecond, Action<Vector3> set, object? owner = null)
    {
        var path = new ShakePath(Math.Max((int)(joltsPerSecond * seconds), 2));
        return From(from, seconds, (start, progress) => set(start + path.At(progress) * strength), owner).Eased(Easing.Linear);
    }

    /// <summary>A delayed call. Unlike other tweens it ignores the time scale.</summary>
    public static Tween After(float seconds, Action action, object? owner = null) =>
        Pause(seconds, owner).Unscaled().OnComplete(action);

    public static TweenSequence Sequence(object? owner = null) => new(owner);

    public static void KillAll(object owner)
    {
        foreach (var tween in Running)
        {
            if (tween.IsFoundBy(owner))
                tween.Kill();
        }
    }

    public static void CompleteAll(object owner)
    {
        // Completion callbacks may start new tweens, which are left to run.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsFoundBy(owner))
                Running[i].Complete();
        }
    }

    internal static Tween Pause(float seconds, object? owner = null) => From(static () => 0, seconds, static (_, _) => { }, owner);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsNested || !tween.IsPlaying)
                continue;

            try
            {
                tween.Seek(tween.elapsed += tween.unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    /// <summary>A tween that no scene object owns belongs to the scene, and must not call back into the next one.</summary>
    internal static void KillUnowned()
    {
        foreach (var tween in Running)
        {
            if (tween.Owner is not ISceneEntity)
                tween.Kill();
        }
    }

    private bool IsFoundBy(object owner) => !IsNested && ReferenceEquals(Owner, owner);

    private sealed class ValueTween<T>(Func<T> readStart, float seconds, Action<T, float> apply, object? owner)
        : Tween(owner, Easing.OutQuad)
    {
        private T start = default!;

        private protected override float PlaySeconds => Math.Max(seconds, 0);

        private protected override void Begin() => start = readStart();

        private protected override void Apply(float blend) => apply(start, blend);
    }
}
