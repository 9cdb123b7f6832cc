namespace Spindle.Framework;

/// <summary>A local pose kept ready for a transform.</summary>
public sealed record PoseOverrider(Transform trans, Pose pose)
{
    public void ApplyPose()
    {
        trans.LocalPosition = pose.Position;
        trans.LocalRotation = pose.Rotation;
    }
}
