namespace OrmidaPackages.Tech.Times;

/// <summary>A delay that switches objects on, or off, when it is over.</summary>
public sealed class DelayActivation : Delay
{
    public bool toActive;
    public required List<SceneObject> gameObjects;

    protected override void Start()
    {
        Switch(!toActive);
        base.Start();
    }

    protected override void EndOfCountdown(Timer ended)
    {
        Switch(toActive);
        base.EndOfCountdown(ended);
    }

    private void Switch(bool active)
    {
        foreach (var target in gameObjects)
            target.Active = active;
    }
}
