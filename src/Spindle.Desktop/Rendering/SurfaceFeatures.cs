namespace Spindle.Desktop;

/// <summary>What a surface's program is compiled with, so that no pixel pays for what its material does not use.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Picture = 1,
    Finished = 2,
    Shadowed = 4,
    Cutout = 8,
    Blended = 16,
    DoubleSided = 32,
}
