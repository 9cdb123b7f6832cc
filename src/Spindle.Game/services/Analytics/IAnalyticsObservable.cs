namespace Spindle.Services;

/// <summary>Marks something that an <see cref="AnalyticsObserver"/> can watch.</summary>
public interface IAnalyticsObservable;
