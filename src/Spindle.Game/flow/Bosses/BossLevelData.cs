namespace Spindle.Flow;

/// <summary>One boss level: its pieces in playing order, and the arrangement that they end up in.</summary>
public sealed class BossLevelData
{
    public required Template<BossLevelDocker> Dock;
    public required List<Sprite> Sprites;
}
