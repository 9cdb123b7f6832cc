namespace Spindle.Framework;

/// <summary>Moves a point along an authored curve.</summary>
public sealed class VectorCurveInterpolator : SpeedInterpolator<Vector3>
{
    public required Curve movementCurve;

    public VectorCurveInterpolator() : base(Maths.Lerp, Vector3Extensions.Sum, null, Vector3.Distance) =>
        pInterpolator = p => movementCurve!.Evaluate(p);
}
