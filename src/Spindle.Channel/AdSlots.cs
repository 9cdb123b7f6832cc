using static Spindle.Channel.ChannelLook;

namespace Spindle.Channel;

/// <summary>The ads that stay beside the game until they are closed: the banner and the native rectangle.</summary>
internal sealed class AdSlots
{
    /// <summary>The share of the screen's height that the banner takes.</summary>
    private const float BannerShare = 0.06f;

    private readonly Dictionary<string, SceneObject> open = [];

    public void OpenBanner(string tag) => Open(tag, canvas =>
    {
        var banner = Box(canvas, "Banner", null, Slate);
        banner.TakesPointer = true;
        Span(banner.Rect(), Vector2.Zero, new Vector2(1, BannerShare));
        Picture(banner.Rect(), Badge, Color.White, new Vector2(-350, 0), 76);
        Label(banner.Rect(), "示例横幅广告 · Placeholder banner", 40, Cream, new Vector2(50, 0), new Vector2(680, 80));
    });

    public void OpenNative(string tag, Rect screenRect) => Open(tag, canvas =>
    {
        var panel = Box(canvas, "NativeAd", Rounded, Slate);
        panel.TakesPointer = true;
        Span(panel.Rect(), screenRect.Min / Screen.Size, screenRect.Max / Screen.Size);
        Picture(panel.Rect(), Badge, Color.White, new Vector2(0, 70), 170);
        Label(panel.Rect(), "示例原生广告", 52, Cream, new Vector2(0, -70), new Vector2(700, 70));
        Label(panel.Rect(), "Placeholder native ad", 40, Mist, new Vector2(0, -135), new Vector2(700, 60));
    });

    public void Close(string tag)
    {
        if (open.Remove(tag, out var ad))
        {
            ad.Destroy();
        }
    }

    private static void Span(UiRect rect, Vector2 min, Vector2 max)
    {
        rect.Stretch();
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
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
