namespace OrmidaPackages.Tech;

/// <summary>How far from their origin the icons of a flight settle, in design units.</summary>
public sealed class Disc
{
    public Vector3 center;
    public Vector3 normal;
    public float range;
    public float radiusMin;
    public float radiusMax;
    public float radiusFactor = 1;

    /// <summary>In pixels of the screen as it is now.</summary>
    public float RandomRadius() => Rng.Range(radiusMin, radiusMax) * radiusFactor * UiCanvas.Scale;
}
