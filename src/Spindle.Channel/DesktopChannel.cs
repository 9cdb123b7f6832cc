namespace Spindle.Channel;

/// <summary>
/// The desktop's stand-in for the store channel's activity. It answers the game's calls by name, shows placeholders for the
/// ads, and logs what a real channel would send away.
/// </summary>
/// <param name="name">The store channel to pose as, if any.</param>
public sealed class DesktopChannel(string? name = null, AdMode ads = AdMode.Rewarded) : IActivity
{
    private const string BannerTag = "banner";
    private const string RewardedSuffix = "_mfzs";

    private readonly CardQueue cards = new();
    private readonly AdSlots slots = new();

    /// <summary>Raised for every call, before it is answered.</summary>
    public event Action<string, object[]>? Called;

    /// <summary>The cross-promotion configuration, as XML. Empty means that there is nothing to promote.</summary>
    public string PromotionConfig { get; set; } = "";

    public IVibrator Vibrator { get; set; } = new SilentVibrator();

    /// <summary>
    /// What one of the channel's Chinese lines means in the player's language, by its key; none for a player who reads Chinese.
    /// The game has the player's words, so it hands them in.
    /// </summary>
    public Func<string, string?> Meaning { get; init; } = _ => null;

    public object? Call(string method, params object[] arguments)
    {
        Called?.Invoke(method, arguments);
        return (method, arguments) switch
        {
            ("getChannel", []) => name ?? "",
            ("getSystemService", ["vibrator"]) => Vibrator,
            ("nativeGetConfigString", []) => PromotionConfig,
            ("isAdReady" or "isAdTypeExist", [string tag]) => Has(tag),
            ("isAdBeOpenInLevel", [string tag, int]) => Has(tag),
            ("getAdPositionParam", [string, string]) => "",
            ("getVideoLimitOpenNum", []) => 0,

            // There is no exit dialog, but an open card takes the back key as it takes all other input.
            ("isSupportExit", []) => cards.IsShowing,
            _ => Perform(method, arguments),
        };
    }

    private static bool IsRewarded(string tag) => tag == "" || tag.EndsWith(RewardedSuffix, StringComparison.Ordinal);

    private static void Answer(string tag, bool watched) =>
        Scene.Deliver("ADManager", "VideoCallBack", $"{tag}#{(watched ? "true" : "false")}");

    private bool Has(string tag) => ads == AdMode.All || (ads == AdMode.Rewarded && IsRewarded(tag));

    private object? Perform(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("openAd", [string tag]):
                OpenAd(tag);
                break;
            case ("openYsAd", [string tag, int width, int height, int x, int y]):
                OpenNativeAd(tag, new Rect(x, Screen.Height - y - height, width, height));
                break;
            case ("closeAd", [string tag]):
                slots.Close(tag);
                break;
            case ("openPrivacyPolicy", []):
                cards.Show(method, () => Pages.Privacy(Meaning));
                break;
            case ("openUserAgreementNoCompany", []):
                cards.Show(method, () => Pages.Agreement(Meaning));
                break;
            case ("openMoreGame", []):
                cards.Show(method, () => Pages.MoreGames(Meaning));
                break;
            case ("openExitGame", []):
                cards.Dismiss();
                break;
            case ("applicationExit", []):
                App.Quit();
                break;
            case ("setKeyEnable" or "TJCustomEvent" or "startLevel" or "finishLevel" or "failLevel", _):
            case ("exposure" or "openMiniProgram" or "downloadApp" or "openInnerUrl" or "openMarket", _):
                Log.Info($"Channel: {method}({string.Join(", ", arguments)})");
                break;
            default:
                throw new MissingMethodException(nameof(DesktopChannel), method);
        }

        return null;
    }

    private void OpenAd(string tag)
    {
        switch (Has(tag), IsRewarded(tag))
        {
            case (true, true):
                cards.Show(tag, () => AdCards.Video(Meaning), watched => Answer(tag, watched));
                break;
            case (false, true):
                Answer(tag, watched: false);
                break;
            case (true, false) when tag == BannerTag:
                slots.OpenBanner(tag, Meaning);
                break;
            case (true, false):
                cards.Show(nameof(AdCards.Interstitial), () => AdCards.Interstitial(Meaning));
                break;
        }
    }

    private void OpenNativeAd(string tag, Rect screenRect)
    {
        if (Has(tag))
        {
            slots.OpenNative(tag, screenRect, Meaning);
        }
    }
}
