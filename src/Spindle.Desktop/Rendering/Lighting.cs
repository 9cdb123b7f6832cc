namespace Spindle.Desktop;

/// <summary>A light's values as the shaders want them: linear, and pointing at the light.</summary>
internal readonly record struct Lighting(Vector3 ToKey, Vector3 Key, Vector3 Sky, Vector3 Ground, float ShadowStrength)
{
    /// <summary>From the upper left and with no shadows: for previews among widgets, and for a scene without a light.</summary>
    public static Lighting Studio { get; } = Of(new Light { ShadowStrength = 0 }, Vector3.Normalize(new Vector3(-0.45f, 0.55f, -0.7f)));

    public static Lighting Of(Light? light) => light is null ? Studio : Of(light, -light.Transform.Forward);

    private static Lighting Of(Light light, Vector3 toKey) =>
        new(toKey, Linear(light.Color) * light.Intensity, Linear(light.SkyColor), Linear(light.GroundColor), light.ShadowStrength);

    private static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();
}
