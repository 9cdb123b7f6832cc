namespace Spindle.Engine;

/// <summary>One speck of an emitter, drawn as a quad that faces the camera.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Width and height. A tumbling particle grows narrow as it turns edge-on.</summary>
    public Vector2 Size;

    /// <summary>Degrees counter-clockwise about the line of sight.</summary>
    public float Angle;

    public Color Color;

    internal Vector3 Velocity;
    internal Color StartColor;
    internal float StartSize;
    internal float Spin;
    internal float Tumble;
    internal float Age;
    internal float Lifetime;
}
