namespace Spindle.Framework;

/// <summary>Turns a rotation along an authored curve; its speed is in degrees a second.</summary>
public sealed class QuaternionCurveInterpolator : SpeedInterpolator<Quaternion>
{
    public required Curve movementCurve;

    public QuaternionCurveInterpolator() : base(Rotations.Lerp, null, null, Rotations.Angle) =>
        pInterpolator = p => movementCurve!.Evaluate(p);
}
