namespace Spindle.Engine;

/// <summary>The run's shadow settings.</summary>
public static class Shadows
{
    private static readonly PerRun<Settings> Current = new(() => new Settings());

    public static ShadowQuality Quality
    {
        get => Current.Value.Quality;
        set => Current.Value.Quality = value;
    }

    /// <summary>How far from the camera a thing may stand and still cast a shadow.</summary>
    public static float Distance
    {
        get => Current.Value.Distance;
        set => Current.Value.Distance = value;
    }

    private sealed class Settings
    {
        public ShadowQuality Quality { get; set; } = ShadowQuality.All;

        public float Distance { get; set; } = 100;
    }
}
