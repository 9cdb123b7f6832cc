namespace OrmidaPackages.Tech;

/// <summary>The package's sample of a plain record.</summary>
public sealed record DataToJson(Vector3 m_Position, int m_LifePoint, string m_Name, bool m_IsPowerActive);
