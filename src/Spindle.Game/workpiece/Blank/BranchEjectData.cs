namespace Spindle.Workpiece;

/// <summary>How a twig comes off; the margin is how near along the axis a tool must pass.</summary>
public readonly record struct BranchEjectData(float margin, float minAngle, float maxAngle);
