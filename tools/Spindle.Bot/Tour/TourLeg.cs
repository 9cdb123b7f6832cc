namespace Spindle.Bot;

/// <summary>The screens of one feature. Every subclass is part of the tour.</summary>
public abstract class TourLeg
{
    public static IEnumerable<TourStop> AllStops => typeof(TourLeg).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TourLeg)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((TourLeg)Activator.CreateInstance(type)!).Stops);

    protected abstract TourStop[] Stops { get; }
}
