/*
 * ShowYuans looks up a panel's rectangle, scales it from design units to the screen and opens the
 * ad there. mADName and isShow remember what is open, so that CloseYansAd can close it by name.
 */
namespace Spindle.Services;

/// <summary>Opens and closes the channel's native ad in the rectangle that a panel leaves for it.</summary>
public sealed class YuansRect : Component
{
    public const string PanelTag = "load_msg";

    private const float HeightPerWidth = 0.56f;

    public readonly Dictionary<PanelType, YuansData> DataDic = new()
    {
        [PanelType.ResultPanel] = new YuansData(850, 476, new Vector2(-425, -195)),
    };

    public int Width = 900;
    public int Height = 650;
    public int UIWidth = 1080;
    public int UIHeight = 1920;
    public Vector2 LeftTop = new(-450, 260);

    private string mADName = "";
    private bool isShow;

    public static YuansRect Instance { get; private set; } = null!;

    public void ShowYuans(PanelType type)
    {
        // Must come before mADName changes, or the old ad would be closed under the new name.
        if (isShow)
        {
            CloseYansAd();
        }

        mADName = type == PanelType.TxPanel ? "tx_msg" : PanelTag;
        // A panel without a rectangle opens nothing, but the previous ad is already closed.
        if (!DataDic.TryGetValue(type, out var data))
        {
            return;
        }

        (Width, Height, LeftTop) = data;
        var scale = new Vector2((float)Screen.Width / UIWidth, (float)Screen.Height / UIHeight);
        var width = (int)(scale.X * Width);
        var height = (int)(width * HeightPerWidth);
        // On a 1080 by 1920 screen, ResultPanel gives a size of 850 by 476 and a corner of (115,
        // 765), passed on as 115 and 1920 - 765 = 1155.
        var corner = scale * (LeftTop + new Vector2(UIWidth / 2, UIHeight / 2));
        Qz.ADManager.Instance.OpenAd(mADName, width, height, (int)corner.X, Screen.Height - (int)corner.Y);
        isShow = true;
    }

    public void CloseYansAd()
    {
        Qz.ADManager.Instance.CloseAd(mADName);
        isShow = false;
    }

    protected override void Wake()
    {
        Object.KeepAcrossScenes();
        Instance = this;
    }
}
