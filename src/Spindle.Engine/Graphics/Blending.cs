namespace Spindle.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is at least a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>Laid over by its alpha, after all that is opaque. It casts no shadow.</summary>
    Transparent,

    /// <summary>Added like light, scaled by its alpha. It casts no shadow.</summary>
    Additive,
}
