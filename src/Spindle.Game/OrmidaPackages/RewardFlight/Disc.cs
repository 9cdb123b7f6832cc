namespace OrmidaPackages.Tech;

/// <summary>How far from their origin the icons of a flight settle.</summary>
public sealed class Disc
{
    public Vector3 center;
    public Vector3 normal;
    public float range;
    public float radiusMin;
    public float radiusMax;
    public float radiusFactor = 1;

    public float RandomRadius() => Rng.Range(radiusMin * radiusFactor, radiusMax * radiusFactor);
}
