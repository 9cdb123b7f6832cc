namespace Spindle.Workpiece;

/// <summary>For one cohort, shows an arm whose hand holds the tool while its shoulder trails behind.</summary>
public sealed class ArmController : Component
{
    public string cohort = "RagdollArm";
    public required Transform hand;
    public Transform? lb;
    public Transform? rt;

    /// <summary>The share of the tool's movement that <see cref="hand"/> follows, axis by axis.</summary>
    public Vector3 dspMul = new(0.25f, 1, 0.5f);

    /// <summary>The grip, which rides on the tool.</summary>
    public required Transform avatarIKTarget;
    public Transform? chiselIKPose;
    public required Transform spongeIKPose;

    private Vector3 lastIKTargetPos;
    private bool changeToSponge;

    private static Transform ToolInHand => AvatarManagersControl.Instance.activeManager.Avatar.Transform;

    protected override void Wake()
    {
        if (OrmidaRelay.GetPlayerCohort() != cohort)
            return;

        hand.Object.Active = true;
        GameManager.EventOnStartGame += () => avatarIKTarget.SetParent(ToolInHand);
        GameManager.EventOnSmooting += () => changeToSponge = true;
        SwapAnimation.EventOnSwap += OnSwap;
    }

    protected override void Start()
    {
        avatarIKTarget.SetParent(ToolInHand, keepWorld: false);
        avatarIKTarget.SetParent(null);
        lastIKTargetPos = avatarIKTarget.Position;
    }

    protected override void AfterUpdate()
    {
        // A tool that is bought takes the place of the one in hand without a swap.
        if (avatarIKTarget.Parent is { Object.Active: false })
            avatarIKTarget.SetParent(ToolInHand, keepWorld: false);

        var moved = avatarIKTarget.Position - lastIKTargetPos;
        if (moved == Vector3.Zero)
            return;

        hand.Position += moved * dspMul;
        lastIKTargetPos = avatarIKTarget.Position;
    }

    private void OnSwap(Transform? next, Transform? old)
    {
        if (next is null)
        {
            Enabled = false;
            return;
        }

        avatarIKTarget.SetParent(next, keepWorld: false);
        if (!changeToSponge)
            return;

        avatarIKTarget.LocalPosition = spongeIKPose.LocalPosition;
        lastIKTargetPos = avatarIKTarget.Position;
        changeToSponge = false;
    }
}
