namespace Spindle.Content;

/// <summary>
/// A push straight in cuts where the chisel was, not where it arrives. When the chisel comes to rest, this finishes
/// the cut, so that the edge is never left buried in the wood.
/// </summary>
public sealed class ChiselFollowThrough : Component
{
    public required AvatarMovement movement;

    private Vector3 lastPosition;
    private bool wasMoving;

    protected override void OnEnabled() => (lastPosition, wasMoving) = (Transform.Position, false);

    protected override void AfterUpdate()
    {
        var isMoving = Transform.Position != lastPosition;
        if (wasMoving && !isMoving && IsInHand())
            movement.Move(Vector2.Zero);
        (lastPosition, wasMoving) = (Transform.Position, isMoving);
    }

    private bool IsInHand()
    {
        var tools = AvatarManagersControl.Instance;
        return tools.Enabled && tools.swapAnim.IsReady && tools.activeManager.Avatar.movement == movement;
    }
}
