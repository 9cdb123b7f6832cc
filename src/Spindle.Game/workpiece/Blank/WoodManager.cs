namespace Spindle.Workpiece;

/// <summary>Says which workpiece is on the lathe; a boss level has several.</summary>
public sealed class WoodManager : Singleton<WoodManager>
{
    public required Wood InitialWood;
    public required WoodPart WoodPart;

    /// <summary>Turns a boss level's finished arrangement.</summary>
    public Rotate? Rotator;

    private Wood? _currentWood;

    public static event Action<Wood>? OnWoodChanged;

    public Wood CurrentWood => _currentWood = _currentWood.OrNull() ?? InitialWood;

    public void SetWood(Wood wood)
    {
        _currentWood = wood;
        OnWoodChanged?.Invoke(wood);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnWoodChanged = null;
    }
}
