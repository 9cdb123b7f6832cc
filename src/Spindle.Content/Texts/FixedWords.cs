namespace Spindle.Content;

/// <summary>The game's own Chinese words, which stand as they are in every language, and the keys of what they mean.</summary>
public static class FixedWords
{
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
        _ => null,
    };

    private static ReadOnlySpan<char> FirstWord(string text) => text.AsSpan(0, text.IndexOf(' ') is >= 0 and var end ? end : text.Length);
}
