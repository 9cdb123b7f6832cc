namespace Spindle.Engine;

/// <summary>Which shadows a renderer may draw.</summary>
public enum ShadowQuality
{
    None,
    All,
}
