namespace Spindle.Engine;

/// <summary>Where something is and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation);
