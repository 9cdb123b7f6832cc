/*
 * Start runs for each new instance and reports the level, hooks the level's end and shows the
 * cross-promotion. The static flags outlive the instance: isGameEnter limits the consent banner
 * and the delayed ad banner to the first Start, and isBannerDisplayed tells later instances that
 * the UI must move at once. The delayed banner reaches the instance through
 * OnBannerDisplayedCallback, which each Start replaces.
 */
using System.Globalization;

namespace Spindle.Services;

/// <summary>Ties a level to the publisher's services: level reports, the banner and its room, consent and cross-promotion.</summary>
public sealed class OrmidaRelayIntegration : Singleton<OrmidaRelayIntegration>
{
    private const float BannerDelay = 8;

    private static bool isGameEnter = true;
    private static bool isBannerDisplayed;
    private static Action? OnBannerDisplayedCallback;

    public required Transform[] bannerMoves;
    public required SceneObject bannerEnables;

    /// <summary>How far the banner pushes the UI, in shares of the screen.</summary>
    public Vector3 bannerOffset = new(0, 155, 0);
    public Vector3 bannerOffsetNarrowScreen = new(0, 225, 0);
    public float narrowScreenAspect = 0.5f;

    private static string LevelText => GameManager.Instance.Level.ToString(CultureInfo.InvariantCulture);

    public void GDPRButtonLinstener()
    {
        OrmidaRelayBehaviour.HideCrossPromo();
        OrmidaGDPR.ShowOptInSettings(() => OrmidaRelayBehaviour.ShowCrossPromo());
    }

    /// <summary>For whoever opens the banner. The room is made once, however often that happens.</summary>
    public void MakeRoomForBanner()
    {
        if (!isBannerDisplayed)
        {
            OnBannerDisplayed();
        }
    }

    protected override void Start()
    {
        OnBannerDisplayedCallback = MakeRoomForBanner;
        // A new instance has unmoved UI, so it calls OnBannerDisplayed directly; MakeRoomForBanner
        // would skip it because the flag is already set.
        if (isBannerDisplayed)
        {
            OnBannerDisplayed();
        }
        else if (isGameEnter)
        {
            Run(WaitShowBanner());
        }

        if (isGameEnter)
        {
            OrmidaGDPR.ShowGDPRBanner(force: false);
        }

        OrmidaRelay.OnGameStarted(LevelText);
        GameManager.EventOnReset += ReportLevelEnd;
        OrmidaRelayBehaviour.ShowCrossPromo();
        StartMenu.EventOnClosed += OrmidaRelayBehaviour.HideCrossPromo;
        // Cleared last, since both checks above must still see the first entry.
        isGameEnter = false;
    }

    protected override void Update()
    {
        if (Keys.DeveloperPressed(Key.B))
        {
            Log.Info("Simulating banner enabled");
            OnBannerDisplayed();
        }
    }

    /// <summary>
    /// Any accuracy above 0 counts as a completed level, and exactly 0 as a failed one.
    /// </summary>
    private static void ReportLevelEnd() => OrmidaRelay.OnGameFinished(ShapeAnalys.Accuracy > 0, score: 0, LevelText);

    private static IEnumerator<Wait> WaitShowBanner()
    {
        yield return Wait.Seconds(BannerDelay);
        OrmidaRelay.ShowBanner(_ => OnBannerDisplayedCallback?.Invoke());
    }

    private void OnBannerDisplayed()
    {
        isBannerDisplayed = true;
        // With the default limit of 0.5, an aspect of 0.45 takes the narrow offset and exactly 0.5
        // the normal one.
        var offset = Screen.Aspect < narrowScreenAspect ? bannerOffsetNarrowScreen : bannerOffset;
        var pixels = offset * new Vector3(Screen.Width, Screen.Height, 1);
        foreach (var moved in bannerMoves)
        {
            // The shift adds to the current position, so a second call moves the UI further; the
            // flag in MakeRoomForBanner prevents that.
            moved.Position += pixels;
        }

        bannerEnables.Active = true;
    }
}
