namespace Spindle.Framework;

/// <summary>A whole number that depends on the level.</summary>
public sealed class DependentInt : DependentValue<int>
{
    public override int Lerp(int a, int b, float p) => Maths.RoundToInt(Maths.Lerp(a, b, p));

    public override float GetPercent(int value) => Maths.Saturate((float)value / Max);
}
