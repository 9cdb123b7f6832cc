namespace Spindle.Framework;

/// <summary>How a resized picture takes its pixels from the original.</summary>
public enum ImageFilterMode
{
    Nearest,
    Biliner,
    Average,
}
