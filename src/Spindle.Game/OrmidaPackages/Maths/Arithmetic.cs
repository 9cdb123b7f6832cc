namespace OrmidaPackages.Tech;

/// <summary>Carries a value from one range over to another.</summary>
public static class Arithmetic
{
    public static float Remap(float value, float minIn, float maxIn, float minOut, float maxOut) =>
        (value - minIn) * (maxOut - minOut) / (maxIn - minIn) + minOut;

    /// <summary>The same, rounded down to whole steps above <paramref name="minOut"/>.</summary>
    public static float Remap(float value, float minIn, float maxIn, float minOut, float maxOut, float step) =>
        minOut + step * MathF.Floor((value - minIn) * (maxOut - minOut) / ((maxIn - minIn) * step));

    public static int IntPower(int value, int power) => (int)Math.Pow(value, power);
}
