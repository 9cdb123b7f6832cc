namespace OrmidaPackages.Tech.Times;

/// <summary>A delay that calls whatever the scene bound to it when it is over.</summary>
public sealed class DelayEvent : Delay
{
    public event Action? uiEvent;

    protected override void EndOfCountdown(Timer ended)
    {
        uiEvent?.Invoke();
        base.EndOfCountdown(ended);
    }
}
