namespace Spindle.Engine;

/// <summary>Swaps one scene for the next between two frames.</summary>
internal sealed class SceneLoader
{
    public IReadOnlyList<Action> Builders { get; set; } = [];

    public SceneLoad? Pending { get; set; }

    public int ActiveIndex { get; private set; } = -1;

    public int LoadCount { get; private set; }

    /// <returns>Whether a scene was loaded.</returns>
    public bool LoadPending(World world)
    {
        if (Pending is not { MayProceed: true } load)
        {
            return false;
        }

        Pending = null;
        world.Unload();
        Tween.KillUnowned();
        ActiveIndex = load.Index;
        LoadCount++;
        world.Build(() =>
        {
            Builders[load.Index]();
            return load;
        });
        world.RunStarts();

        // Cameras and followers settle in their late hook; without it the first picture would show them unplaced.
        world.Run(Hook.AfterUpdate);
        return true;
    }
}
