/*
 * Builds the two countdown cards, one for a rewarded video and one for an interstitial, which
 * differ in length, colour and wording. Both go through Countdown, which lays out a sheet, adds a
 * ChannelCard to its canvas and subscribes to the card's Ticked event to redraw the ring, the
 * number and the rays. The card itself keeps the time and decides when it ends; the code here
 * draws what is left.
 */
using static Spindle.Channel.ChannelLook;

namespace Spindle.Channel;

/// <summary>The placeholders for the full-screen ads.</summary>
internal static class AdCards
{
    private const float VideoSeconds = 3;
    private const float InterstitialSeconds = 2;
    private const float RayDegreesPerSecond = 14;

    /// <summary>
    /// Indexed by the whole seconds left, so a card can last 3 seconds at most; a longer one would
    /// index past the end.
    /// </summary>
    private static readonly string[] Digits = ["0", "1", "2", "3"];

    public static ChannelCard Video(Func<string, string?> meaning) => Countdown(
        nameof(Video),
        VideoSeconds,
        Blue,
        title: ("示例视频", meaning("UI_AD_VIDEO_ID")),
        hint: ("看完即可领取奖励", meaning("UI_AD_WATCH_ID")),
        close: ("关闭，放弃奖励", meaning("UI_AD_NO_REWARD_ID")));

    public static ChannelCard Interstitial(Func<string, string?> meaning) => Countdown(
        nameof(Interstitial),
        InterstitialSeconds,
        Orange,
        title: ("示例插屏广告", meaning("UI_AD_INTERSTITIAL_ID")),
        hint: ("游戏马上继续", meaning("UI_AD_GOES_ON_ID")),
        close: ("关闭", meaning("UI_AD_CLOSE_ID")));

    private static ChannelCard Countdown(
        string name,
        float seconds,
        Color color,
        (string Chinese, string? Meaning) title,
        (string Chinese, string? Meaning) hint,
        (string Chinese, string? Meaning) close)
    {
        var (canvas, sheet) = Sheet(name, height: 1300, title);
        var screen = Box(sheet, "Screen", Rounded, color).Rect();
        Place(screen, new Vector2(0, 110), new Vector2(800, 560));
        // The rays are 780 across and the screen is 560 high, so without the mask they would spill
        // over the sheet.
        screen.Add(new UiMask());
        var rays = Picture(screen, Rays, Color.White.WithAlpha(0.2f), Vector2.Zero, 780);
        Picture(screen, Disc, Color.White, Vector2.Zero, 290);
        Picture(screen, Ring, Color.White.WithAlpha(0.3f), Vector2.Zero, 380);
        var ring = Picture(screen, Ring, Gold, Vector2.Zero, 380);
        ring.FillKind = FillKind.Radial;
        var number = Label(screen, Digits[(int)seconds], 190, color, new Vector2(0, 4), new Vector2(260, 270));
        Picture(screen, Badge, Color.White, new Vector2(-325, 210), 90);

        Label(sheet, hint.Chinese, 54, Ink, new Vector2(0, -255), new Vector2(800, 76));
        // A long meaning takes a second line rather than shrinking below the lines around it.
        Label(sheet, hint.Meaning ?? "", 42, FadedInk, new Vector2(0, -340), new Vector2(800, 110)).Wraps = true;

        var card = canvas.Add(new ChannelCard
        {
            CloseButton = Button(sheet, close, Slate),
            Seconds = seconds,
            IsVideo = name == nameof(Video),
        });
        // With 2.4 of 3 seconds left, the ring is 0.8 full, the number rounds up to 3 and the rays
        // stand at 33.6 degrees. Rounding up keeps 0 for the last tick.
        card.Ticked += left =>
        {
            ring.Fill = left / seconds;
            number.Text = Digits[Maths.CeilToInt(left)];
            rays.Transform.LocalEulerAngles = new Vector3(0, 0, left * RayDegreesPerSecond);
        };
        return card;
    }
}
