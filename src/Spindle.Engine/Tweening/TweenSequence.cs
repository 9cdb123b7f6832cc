/*
 * Keeps its parts sorted by start time and turns its own progress into a time on that line, to
 * which Apply seeks them. Nested parts are skipped by the frame's advance, so only the sequence
 * moves them.
 */
namespace Spindle.Engine;

/// <summary>Tweens and callbacks laid out on one timeline, and played as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;
    /// <summary>
    /// The time last applied, which tells Apply the direction of play.
    /// </summary>
    private float shownAt;

    internal TweenSequence(object? owner) : base(owner, Easing.Linear)
    {
    }

    /// <summary>
    /// One orphaned part ends the whole sequence.
    /// </summary>
    internal override bool IsOrphaned => base.IsOrphaned || parts.Exists(static part => part.Tween.IsOrphaned);

    private protected override float PlaySeconds => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(length, tween);

    public TweenSequence AppendCallback(Action action) => InsertCallback(length, action);

    public TweenSequence InsertCallback(float at, Action action) => Insert(at, Pause(0).OnComplete(action));

    public TweenSequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        // Parts with equal starts keep the order in which they were added.
        parts.Insert(parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Apply(float blend)
    {
        var time = blend * length;
        var backwards = time < shownAt;
        // Playing back from 3 to 1 must still reach a part that starts at 2, to return it to its
        // beginning.
        var reach = Math.Max(time, shownAt);
        shownAt = time;

        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            // Passing the exact total keeps rounding in time - start from leaving a part just
            // short of completion.
            if (start <= reach)
                tween.Seek(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start);
        }
    }

    private protected override void ReturnToStart()
    {
        shownAt = 0;
        // Last to first, so that where parts share a value the earliest part's start wins.
        for (var i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }
}
