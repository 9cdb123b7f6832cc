namespace Spindle.Framework;

/// <summary>Moves a number with a soft start and stop.</summary>
public sealed class FloatInterpolator()
    : SpeedInterpolator<float>(Maths.Lerp, FloatExtensions.Sum, Helper.Smootherstep, FloatExtensions.Distance);
