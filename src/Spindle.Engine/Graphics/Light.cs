namespace Spindle.Engine;

/// <summary>
/// A scene's lighting: a key light that shines along its object's forward direction and casts the shadows, and a fill
/// from above and below. With the defaults, a surface that faces the key light shows about its own colour.
/// </summary>
public sealed class Light : Component
{
    private static readonly PerRun<List<Light>> Shining = new(() => []);

    /// <summary>The light that was enabled last.</summary>
    public static Light? Current => Shining.Value is [.., var last] ? last : null;

    public Color Color { get; set; } = Color.Hex(0xfff0d8);

    public float Intensity { get; set; } = 0.72f;

    /// <summary>The fill on surfaces that face up.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0xaab4c6);

    /// <summary>The fill on surfaces that face down.</summary>
    public Color GroundColor { get; set; } = Color.Hex(0x968678);

    /// <summary>How much of the key light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    protected override void OnEnabled() => Shining.Value.Add(this);

    protected override void OnDisabled() => Shining.Value.Remove(this);
}
