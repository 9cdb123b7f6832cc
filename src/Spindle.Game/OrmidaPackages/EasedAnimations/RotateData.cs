namespace OrmidaPackages.Tech.EasedAnimations;

/// <summary>A steady spin, in degrees a second about each axis.</summary>
public sealed class RotateData
{
    public bool toggle;
    public Vector3 rotate;
    public float multiplier = 1;
}
