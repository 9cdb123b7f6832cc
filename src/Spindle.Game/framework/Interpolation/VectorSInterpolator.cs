namespace Spindle.Framework;

/// <summary>Moves a point with a soft start and stop.</summary>
public sealed class VectorSInterpolator()
    : SpeedInterpolator<Vector3>(Maths.Lerp, Vector3Extensions.Sum, Helper.Smootherstep, Vector3.Distance);
