/*
 * Builds the privacy, agreement and more-games cards, which differ in their wording and share the
 * layout in Page. The meaning of the body text decides that layout: without one the sheet is
 * shorter and holds a single paragraph.
 */
using static Spindle.Channel.ChannelLook;

namespace Spindle.Channel;

/// <summary>The channel's pages of text.</summary>
internal static class Pages
{
    public static ChannelCard Privacy(Func<string, string?> meaning) => Page(
        ("隐私政策", meaning("UI_PAGE_PRIVACY_ID")),
        "本游戏不收集任何个人信息，也不联网。\n\n进度、设置和日志只保存在这台电脑的数据文件夹里，不会发送到任何地方。删除该文件夹即可全部清除。",
        meaning("UI_PAGE_PRIVACY_TEXT_ID"),
        meaning);

    public static ChannelCard Agreement(Func<string, string?> meaning) => Page(
        ("用户协议", meaning("UI_PAGE_AGREEMENT_ID")),
        "游戏免费，无需账号。\n\n游戏里的钱只是游戏币，广告都是示例，没有任何东西需要花真钱。任何数据都不会离开这台电脑。",
        meaning("UI_PAGE_AGREEMENT_TEXT_ID"),
        meaning);

    public static ChannelCard MoreGames(Func<string, string?> meaning) => Page(
        ("更多游戏", meaning("UI_PAGE_MORE_GAMES_ID")),
        "在手机上，这里会打开应用商店的游戏列表。\n\n电脑版没有商店，不过车床还在等着你。",
        meaning("UI_PAGE_MORE_GAMES_TEXT_ID"),
        meaning);

    /// <summary>The Chinese page, and beneath a rule what it says in the player's language; a player who reads Chinese gets it alone.</summary>
    private static ChannelCard Page(
        (string Chinese, string? Meaning) title, string chinese, string? meaning, Func<string, string?> words)
    {
        var (canvas, sheet) = Sheet("Page", height: meaning is null ? 900 : 1340, title);
        Paragraph(sheet, chinese, Ink, y: meaning is null ? 20 : 245);
        if (meaning is not null)
        {
            // The rule at 40 runs between the two text boxes: each is 400 high, so the Chinese one
            // ends at 45 and the other starts at 10.
            Place(Box(sheet, "Rule", null, Ink.WithAlpha(0.12f)).Rect(), new Vector2(0, 40), new Vector2(780, 4));
            Paragraph(sheet, meaning, FadedInk, y: -190);
        }

        // Elapsed time never reaches infinity, so the card stays until its button is pressed or
        // the queue dismisses it.
        return canvas.Add(new ChannelCard { CloseButton = Button(sheet, ("好的", words("UI_OK_ID")), Green), Seconds = float.PositiveInfinity });
    }

    private static void Paragraph(UiRect sheet, string text, Color color, float y)
    {
        var label = Label(sheet, text, 40, color, new Vector2(0, y), new Vector2(780, 400));
        (label.Font, label.Wraps, label.Alignment) = (Font.Regular, true, Anchor.Left);
    }
}
