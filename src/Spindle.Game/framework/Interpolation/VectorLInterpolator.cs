namespace Spindle.Framework;

/// <summary>Moves a point evenly.</summary>
public sealed class VectorLInterpolator() : SpeedInterpolator<Vector3>(Maths.Lerp, Vector3Extensions.Sum, null, Vector3.Distance);
