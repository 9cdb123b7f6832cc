namespace Spindle.Flow;

/// <summary>Stops the sway of the start screen's camera rig when play begins.</summary>
public sealed class VirtualCameraMover : Component
{
    public void ResetMover()
    {
        Require<Animator>().Enabled = false;
        Transform.Rotation = Quaternion.Identity;
    }

    protected override void Wake()
    {
        if (!ABTestManager.Instance.CounterTestingVersion)
            GameManager.EventOnStartGame += ResetMover;
    }
}
