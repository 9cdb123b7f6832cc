namespace Spindle.Framework;

/// <summary>A number that depends on the level.</summary>
public sealed class DependentFloat : DependentValue<float>
{
    public override float Lerp(float a, float b, float p) => Maths.Lerp(a, b, p);

    public override float GetPercent(float value) => Maths.Saturate(value / Max);
}
