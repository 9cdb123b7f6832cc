using static Spindle.Channel.ChannelLook;

namespace Spindle.Channel;

/// <summary>The ads that stay beside the game until they are closed: the banner and the native rectangle.</summary>
internal sealed class AdSlots
{
    /// <summary>The share of the screen's height that the banner takes.</summary>
    private const float BannerShare = 0.06f;

    /// <summary>In design units. A wide window asks for a taller rectangle than its controls leave free.</summary>
    private static readonly Vector2 LargestNativeAd = new(850, 476);

    private readonly Dictionary<string, SceneObject> open = [];

    public void OpenBanner(string tag, Func<string, string?> meaning) => Open(tag, canvas =>
    {
        var banner = Box(canvas, "Banner", null, Slate);
        banner.TakesPointer = true;
        banner.Rect().Stretch();
        banner.Rect().AnchorMax = new Vector2(1, BannerShare);
        Picture(banner.Rect(), Badge, Color.White, new Vector2(-350, 0), 76);
        Label(banner.Rect(), Together("示例横幅广告", meaning("UI_AD_BANNER_ID")), 40, Cream, new Vector2(50, 0), new Vector2(680, 80));
    });

    public void OpenNative(string tag, Rect screenRect, Func<string, string?> meaning) => Open(tag, canvas =>
    {
        var panel = Box(canvas, "NativeAd", Rounded, Slate);
        panel.TakesPointer = true;
        panel.Rect().Size = Vector2.Min(screenRect.Size / UiCanvas.Scale, LargestNativeAd);
        panel.Rect().Pin(new Vector2(screenRect.Center.X, screenRect.Max.Y) / Screen.Size, Anchor.Top, Vector2.Zero);
        Picture(panel.Rect(), Badge, Color.White, new Vector2(0, 70), 170);
        Label(panel.Rect(), "示例原生广告", 52, Cream, new Vector2(0, -70), new Vector2(700, 70));
        Label(panel.Rect(), meaning("UI_AD_NATIVE_ID") ?? "", 40, Mist, new Vector2(0, -135), new Vector2(700, 60));
    });

    public void Close(string tag)
    {
        if (open.Remove(tag, out var ad))
        {
            ad.Destroy();
        }
    }

    private void Open(string tag, Action<UiRect> draw)
    {
        Close(tag);
        open[tag] = Scene.Spawn(() =>
        {
            var canvas = UiCanvas.Create($"ChannelAd {tag}", SlotOrder);
            draw(canvas.Rect());
            canvas.Object.KeepAcrossScenes();
            return canvas.Object;
        });
    }
}
