namespace Spindle.Workpiece;

/// <summary>Slides the tool in hand off the stage, and the next one on to where it was.</summary>
public sealed class SwapAnimation : Component
{
    private const float Middle = 0.5f;

    public required FloatCurveInterpolator interpolator;

    /// <summary>The place off stage where tools leave and enter.</summary>
    public required Vector3 startPos;

    private Vector3 endPos;
    private Transform? next;
    private Transform? old;

    /// <summary>The swap passed its middle: the next tool, if there is one, and the old one.</summary>
    public static event Action<Transform?, Transform?>? EventOnSwap;

    public bool IsReady => interpolator.IsInterpolated;

    public void Swap(Transform? a, Transform b, Action? OnSwapEnd)
    {
        // A swap that is cut short still puts its old tool away.
        if (old != a && old != b)
            HideOld();

        // A tool that is still on its way in hands over the place it was going to, not the one off stage.
        if (IsReady || b != next)
            endPos = b.Position;

        next = a;
        old = b;
        a?.Position = startPos;
        Enabled = true;
        interpolator.SetUp(0, 1, OnSwapEnd);
        Update();
    }

    protected override void Update()
    {
        if (IsReady)
        {
            HideOld();
            Enabled = false;
            return;
        }

        var before = interpolator.P;
        var value = interpolator.Upd(Time.Delta);
        if (value <= Middle)
            old?.Position = Vector3.Lerp(endPos, startPos, value / Middle);
        if (value >= Middle)
            next?.Position = Vector3.Lerp(startPos, endPos, (value - Middle) / Middle);
        if (before <= Middle && value > Middle)
            EventOnSwap?.Invoke(next, old);
    }

    protected override void OnDestroyed() => EventOnSwap = null;

    private void HideOld()
    {
        if (old != next)
            old?.Object.Active = false;
        old = null;
    }
}
