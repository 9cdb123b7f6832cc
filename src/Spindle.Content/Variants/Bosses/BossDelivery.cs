namespace Spindle.Content;

/// <summary>Sets a boss order down on the bench for its customer, in one piece.</summary>
public sealed class BossDelivery : Component
{
    private const float Size = 0.8f;

    private static readonly Vector3 OnTheBench = new(0, Bench.Top + 0.03f, -1.75f);

    // Later than the poses listen, so that their move can be called off.
    protected override void Start() => GameManager.EventOnNextLevel += Deliver;

    private void Deliver()
    {
        if (!BossLevelManager.Instance.IsBossLevel)
            return;

        // A lone piece goes back to the lathe, but here that would pull a leg off the table.
        Scene.Find<WoodAnimations>()!.Enabled = false;
        Transform.TweenPosition(OnTheBench, Cameras.BlendTime).Eased(Easing.InOutSine);
        Transform.TweenScale(Size, Cameras.BlendTime);
    }
}
