namespace Spindle.Engine;

/// <summary>The run's shadow settings.</summary>
public static class Shadows
{
    private static readonly PerRun<ShadowQuality> RunQuality = new(() => ShadowQuality.All);
    private static readonly PerRun<float> RunDistance = new(() => 100);

    public static ShadowQuality Quality
    {
        get => RunQuality.Value;
        set => RunQuality.Value = value;
    }

    /// <summary>How far from the camera a thing may stand and still cast a shadow.</summary>
    public static float Distance
    {
        get => RunDistance.Value;
        set => RunDistance.Value = value;
    }
}
