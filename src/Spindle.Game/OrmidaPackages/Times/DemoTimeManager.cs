namespace OrmidaPackages.Tech.Times;

/// <summary>The package's sample of listening to a countdown.</summary>
public sealed class DemoTimeManager : Component
{
    public required UICountdown countdown;

    protected override void Start() => countdown.OnCountdownEnded += () => Log.Info("End of the Countdown");
}
