namespace Spindle.Content;

/// <summary>The furniture, dealt into packs.</summary>
public static class ShapePacks
{
    // A won level counts two, and the offer comes when the count meets the end of a pack: so every size is even.
    public const int StarterSize = 10, Size = 6;

    private static readonly int[] Prices = [0, 500, 1200, 2500, 4500, 7500, 12000];

    public static void RegisterAssets()
    {
        foreach (var (index, price) in Prices.Index())
        {
            var items = index == 0 ? Furniture.All.Take(StarterSize) : Furniture.All.Skip(StarterSize + (index - 1) * Size).Take(Size);
            Assets.Register($"{PatternData.AssetFolder}/Pack {index + 1}", () => new PatternData
            {
                _ID = $"_{index + 1:D6}",
                _Price = price,
                _Unlock = index == 0,
                _Patterns = [.. items.Select(item => item.Scoring)],
            });
        }
    }

    public static PatternPackData Load() => new() { _PatternDatas = [.. Assets.LoadAll<PatternData>(PatternData.AssetFolder)] };
}
