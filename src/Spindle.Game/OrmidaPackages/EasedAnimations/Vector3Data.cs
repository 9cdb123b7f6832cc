namespace OrmidaPackages.Tech.EasedAnimations;

/// <summary>An animated vector: one value for all three axes, or one for each.</summary>
public sealed class Vector3Data
{
    public bool toggle;
    public FloatData xyzData = new();
    public FloatData xData = new();
    public FloatData yData = new();
    public FloatData zData = new();

    public Vector3 Evaluate(float percentage) => xyzData.toggle
        ? new Vector3(xyzData.Evaluate(percentage))
        : new Vector3(xData.Evaluate(percentage), yData.Evaluate(percentage), zData.Evaluate(percentage));
}
