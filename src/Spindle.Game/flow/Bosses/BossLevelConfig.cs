namespace Spindle.Flow;

/// <summary>The boss levels, played in turn, and how far apart they come.</summary>
public sealed class BossLevelConfig
{
    public int LevelBetweenBosses = 5;
    public required List<BossLevelData> Datas;
}
