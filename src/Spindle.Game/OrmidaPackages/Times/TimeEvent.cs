namespace OrmidaPackages.Tech.Times;

/// <summary>Something that happened to a timer.</summary>
public delegate void TimeEvent(Timer timer);
