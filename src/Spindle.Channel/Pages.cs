using static Spindle.Channel.ChannelLook;

namespace Spindle.Channel;

/// <summary>The channel's pages of text.</summary>
internal static class Pages
{
    public static ChannelCard Privacy() => Page(
        ("隐私政策", "Privacy policy"),
        "本游戏不收集任何个人信息，也不联网。\n\n进度、设置和日志只保存在这台电脑的数据文件夹里，不会发送到任何地方。删除该文件夹即可全部清除。",
        "This game collects nothing about you and makes no network connection.\n\n"
        + "Your progress, your settings and a log are kept in the data folder and never leave this computer. "
        + "Delete that folder and they are gone.");

    public static ChannelCard Agreement() => Page(
        ("用户协议", "User agreement"),
        "游戏免费，无需账号。\n\n游戏里的钱只是游戏币，广告都是示例，没有任何东西需要花真钱。任何数据都不会离开这台电脑。",
        "The game is free to play and needs no account.\n\n"
        + "Its money is play money and its ads are placeholders: nothing here costs anything real, "
        + "and nothing leaves this computer.");

    public static ChannelCard MoreGames() => Page(
        ("更多游戏", "More games"),
        "在手机上，这里会打开应用商店的游戏列表。\n\n电脑版没有商店，不过车床还在等着你。",
        "On a phone, this opens the store's list of games.\n\nThe desktop has no store, but your lathe is waiting.");

    private static ChannelCard Page((string Chinese, string English) title, string chinese, string english)
    {
        var (canvas, sheet) = Sheet("Page", height: 1340, title);
        Paragraph(sheet, chinese, Ink, y: 245);
        Place(Box(sheet, "Rule", null, Ink.WithAlpha(0.12f)).Rect(), new Vector2(0, 40), new Vector2(780, 4));
        Paragraph(sheet, english, FadedInk, y: -190);
        return canvas.Add(new ChannelCard { CloseButton = Button(sheet, "好的 · OK", Green), Seconds = float.PositiveInfinity });
    }

    private static void Paragraph(UiRect sheet, string text, Color color, float y)
    {
        var label = Label(sheet, text, 40, color, new Vector2(0, y), new Vector2(780, 400));
        (label.Font, label.Wraps, label.Alignment) = (Font.Regular, true, Anchor.Left);
    }
}
