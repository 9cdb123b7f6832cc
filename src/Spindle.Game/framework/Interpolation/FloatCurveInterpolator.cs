namespace Spindle.Framework;

/// <summary>Moves a number along an authored curve.</summary>
public sealed class FloatCurveInterpolator : SpeedInterpolator<float>
{
    public required Curve movementCurve;

    public FloatCurveInterpolator() : base(Maths.Lerp, FloatExtensions.Sum, null, FloatExtensions.Distance) =>
        pInterpolator = p => movementCurve!.Evaluate(p);
}
