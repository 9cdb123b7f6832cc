namespace Spindle.Workpiece;

/// <summary>The packs of furniture pictures, in the order they are offered.</summary>
public sealed class PatternPackData
{
    public int _MinimumPatternsPerPack = PatternData.DefaultSize;
    public List<PatternData> _PatternDatas = [];
}
