namespace Spindle.Engine;

/// <summary>The way in which <see cref="UiImage.Fill"/> uncovers an image.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
