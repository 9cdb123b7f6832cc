namespace Spindle.Content;

/// <summary>The game's own Chinese words, which stand as they are in every language, and the keys of what they mean.</summary>
public static class FixedWords
{
    private const string Loading = "正在加载中";
    private const string WorkshopLevel = "级工作室";

    /// <summary>Far above the catalogue's last row.</summary>
    private const int HighestLevel = 99;

    /// <summary>Whether the player reads the words as they stand, and needs no meaning beneath them.</summary>
    public static bool AreRead => App.Language.StartsWith("zh", StringComparison.OrdinalIgnoreCase);

    /// <summary>The key of what a text means, when it is one of the fixed ones; a caption may end in a number after a space.</summary>
    public static string? MeaningOf(string text) => FirstWord(text) switch
    {
        "立即领取" => "UI_CLAIM_VIDEO_ID",
        "下一关" => "UI_NEXT_LEVEL_ID",
        "重头开始" => "UI_RESTART_ID",
        "保底奖励" => "UI_MINIMUM_VIDEO_ID",
        "升级" => "UI_UPGRADE_ID",
        "敬请期待" => "UI_SHOP_SOON_ID",
        "广告正在加载中...." => "UI_TOAST_NO_VIDEO_ID",
        "绿票不足!" or "绿票不足！" or "货币不足！" => "UI_TOAST_NO_MONEY_ID",
        "碎片不足！" => "UI_TOAST_NO_DEBRIS_ID",
        "升级工作室，可解锁更多模型！" => "UI_TOAST_LOCKED_ID",
        "适度游戏，注意休息" => "UI_TAKE_BREAKS_ID",
        var word when word.StartsWith(Loading) => "UI_LOADING_ID",
        var word when word.EndsWith(WorkshopLevel) => "UI_WORKSHOP_LEVEL_ID",
        _ => null,
    };

    /// <summary>The line beneath a text, when it is one of the fixed ones and the player does not read it as it stands.</summary>
    public static string? Meaning(string text) => MeaningOf(text) switch
    {
        null => null,
        "UI_WORKSHOP_LEVEL_ID" and var key => Beneath(key) is { } words ? $"{words} {LevelOf(text)}" : null,
        var key => Beneath(key),
    };

    /// <summary>A key's words for the line beneath a fixed text; none for a player who reads the text as it stands.</summary>
    public static string? Beneath(string key) => AreRead ? null : Phrases.Translate(key);

    // A row is titled with its level as a Chinese number, which the line beneath gives in digits.
    private static int LevelOf(string title)
    {
        var number = title[..^WorkshopLevel.Length];
        return Enumerable.Range(1, HighestLevel).FirstOrDefault(level => FurnitureWorkshopModel.NumberToChinese(level.CachedInt()) == number);
    }

    private static ReadOnlySpan<char> FirstWord(string text) => text.AsSpan(0, text.IndexOf(' ') is >= 0 and var end ? end : text.Length);
}
