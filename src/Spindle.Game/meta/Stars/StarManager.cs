/*
 * Plays the result as a chain started by OpenStarPanel. The score count and the fade-in begin
 * together, the end of the fade starts the stars one by one, and after the last star OfferChoices
 * turns input on and fades in the buttons. Start must have run first, because it gathers the stars
 * that the rating is divided by. The video claim is a branch of its own, which ends in
 * RVClaimSuccess.
 */
using System.Globalization;

namespace Ormida.StarSystem;

/// <summary>A result panel that counts a score up, rates it in stars, and offers a video that multiplies the reward.</summary>
public sealed class StarManager : Component
{
    private const float c_ScoreTextSpeed = 0.0001f;
    private const string MoneyStr = "Money";
    private const string RVType = "RVClaim";
    private const float SecondsPerStar = 0.5f;
    private const float ButtonsDelay = 1.5f;
    private const float ButtonsFadeSeconds = 0.3f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.25f;
    private const float ClaimCountSeconds = 0.6f;

    public static StarManager? instance;

    public required SceneObject _ScoreObject;
    public required Transform _StarGroup;
    public required UiButton _RetryButton;
    public required UiButton _ContinueButton;
    public required UiButton _NextLevelButton;
    public required SceneObject _ClaimButton;
    public required UiText _ClaimButtonText;
    public required UiText _ScoreText;
    public required UiText _LevelText;
    public required UiText _StarText;
    public DataCustomStarsText? _StarsTextData;
    public required FadeGroup m_ButtonsCanvasGroup;

    public int _ClaimMultiplicator = 3;
    public int _ClaimMultiplicatorSuper = 5;
    public float countMoneyTime = 2;
    public float maxMoney = 10000;

    private List<Star> m_Stars = [];
    private Animator? m_StarTextAnimation;
    /// <summary>
    /// Settled in OfferChoices, the same step that first lets the panel take input, so a press on
    /// the claim button finds it set.
    /// </summary>
    private int m_ClaimMultiplicator;
    private Action? continueAction;
    private Action? retryAction;

    /// <summary>The old money preference, which the money facade moves into the main currency when it next wakes.</summary>
    public int Money
    {
        get => Preferences.GetInt(MoneyStr, 0);
        set => Preferences.SetInt(MoneyStr, value);
    }

    private FadeGroup m_CanvasGroup => Require<FadeGroup>();

    protected override void Wake()
    {
        // The first live panel keeps the slot. A destroyed one doesn't count, so a later scene's
        // panel can take over.
        if (!instance.Exists())
            instance = this;

        // Wired once here and read through the fields, so opening the panel again replaces the
        // actions instead of adding more handlers.
        _ContinueButton.Clicked += () => continueAction?.Invoke();
        _RetryButton.Clicked += () => retryAction?.Invoke();
    }

    protected override void Start()
    {
        m_CanvasGroup.Alpha = 0;
        TakeInput(false);
        m_StarTextAnimation = _StarText.Get<Animator>();
        _StarText.Object.Active = false;
        // Children without a Star are left out, so the count covers real stars only.
        m_Stars = [.. _StarGroup.Children.Select(child => child.Object.Get<Star>()).OfType<Star>()];
    }

    public void OpenStarPanel(int levelCompleted, float scoreShow, float playerScore, float scoreRequiredForMaxStar,
        int minimumStarsToContinue, float fadeSpeed, Action? onContinue, Action? onRetry)
    {
        (continueAction, retryAction) = (onContinue, onRetry);
        _LevelText.Text = "Level " + Plain(levelCompleted);

        // Each star is worth an equal share of the maximum, and part shares are dropped. With 3
        // stars and a maximum of 200, a score of 100 gives 1.5 and so 1 star. A score above the
        // maximum can give more stars than exist, which the later steps allow for.
        var stars = (int)MathF.Floor(playerScore / (scoreRequiredForMaxStar / m_Stars.Count));
        var passed = stars >= minimumStarsToContinue;
        var hasVideo = OrmidaRelay.IsRewardedVideoAvailable("");
        _ContinueButton.Object.Active = passed;
        _ClaimButton.Active = passed && hasVideo;
        if (!passed)
            _NextLevelButton.Object.Active = hasVideo;

        // The ordinary multiplier shows while the stars fill; OfferChoices may raise it
        // afterwards.
        ShowMultiplier(_ClaimMultiplicator);
        Run(ScoreTextIncrement(scoreShow));
        m_ButtonsCanvasGroup.Alpha = 0;
        Fade(1, fadeSpeed, () => Run(CallStarsDelay(SecondsPerStar, stars, () =>
        {
            Log.Info(FormattableString.Invariant($"{playerScore} / {scoreRequiredForMaxStar}"));
            OfferChoices(stars);
        })));
    }

    /// <summary>Makes the panel inert and fades it to the given alpha.</summary>
    public void CloseStarPanel(float delayFadeDespawn)
    {
        TakeInput(false);
        Fade(delayFadeDespawn, 1, null);
    }

    public void OnRVClaimClick()
    {
        // Hidden before the video starts, so that one result can't be claimed twice.
        _ClaimButton.Active = false;
        RewardedFlow.Report("RVStart", RVType);
        OrmidaRelay.ShowRewardedVideo(OnRVClaimCallback, "");
    }

    public void OnRVClaimCallback(bool watched)
    {
        if (watched)
            RVClaimSuccess();
        else
            RewardedFlow.Report("RVCancelled", RVType);
    }

    public void RVClaimSuccess()
    {
        RewardedFlow.Report("RVWatched", RVType);
        var earned = (int)(ShapeAnalys.Accuracy * maxMoney);
        var multiplied = earned * m_ClaimMultiplicator;
        // Only the extra is added. With an accuracy of 0.5 and the default settings, 5000 is
        // earned, times 3 makes 15000, and Money grows by 10000.
        Money += multiplied - earned;
        // Only the text counts up, since the money is already stored.
        Tween.To((float)earned, multiplied, ClaimCountSeconds, shown => _ScoreText.Text = Rounded(shown), this);
    }

    public void TrackingAccuracy(string accuracy)
    {
        AnalyticsManager.Instance.AddNewEvent("AccuracyPercent", accuracy);
        AnalyticsManager.Instance.SendEvent("Accuracy");
    }

    private void OfferChoices(int stars)
    {
        TakeInput(true);
        var hasAllStars = stars >= m_Stars.Count;
        m_ClaimMultiplicator = hasAllStars ? _ClaimMultiplicatorSuper : _ClaimMultiplicator;
        ShowMultiplier(m_ClaimMultiplicator);
        if (hasAllStars)
        {
            // Finishes a pulse that is still running, so the new one starts from the button's
            // settled scale rather than a half-grown one.
            Tween.CompleteAll(_ClaimButton.Transform);
            _ClaimButton.Transform.TweenScale(new Vector3(PulseScale), PulseSeconds)
                .Eased(Easing.OutCubic).Looping(2, LoopKind.BackAndForth);
        }

        SelectRandomText(stars);
        m_ButtonsCanvasGroup.TweenAlpha(1, ButtonsFadeSeconds).Delayed(ButtonsDelay);
    }

    private void SelectRandomText(int stars)
    {
        // The star count must match exactly. Without texts or a matching entry, the star text
        // isn't touched.
        if (_StarsTextData?._StarsText.Find(entry => entry._StarRequire == stars) is not { } texts)
            return;

        _StarText.Object.Active = true;
        _StarText.Text = texts._Text.GetRandom();
        m_StarTextAnimation?.Play();
    }

    private void Fade(float fadeValue, float fadeSpeed, Action? callback)
    {
        // Looked up once, because the property searches for the component at each use and the
        // glide reads and writes it every frame.
        var panel = m_CanvasGroup;
        Run(Glide.To(fadeValue, fadeSpeed, () => panel.Alpha, alpha => panel.Alpha = alpha, callback));
    }

    // Counted in frames, not seconds: it speeds up and arrives by the hundredth.
    private IEnumerator<Wait> ScoreTextIncrement(float scoreShow)
    {
        // Rounded in the same way as the shown text, so that the loop's comparison can come true.
        // A score of zero matches after one frame.
        var target = Rounded(scoreShow);
        var frame = 0;
        do
        {
            // Progress is the frame number squared times 0.0001, so a score of 1000 shows 250 at
            // frame 50.
            _ScoreText.Text = Rounded(scoreShow * Maths.Saturate(frame * frame * c_ScoreTextSpeed));
            frame++;
            yield return Wait.EndOfFrame;
        }
        while (_ScoreText.Text != target);
    }

    private IEnumerator<Wait> CallStarsDelay(float delay, int score, Action callback)
    {
        // Here score is a number of stars. Take stops at the stars that exist, and with none
        // earned the callback runs at once.
        foreach (var star in m_Stars.Take(score))
        {
            star.ValidStar();
            yield return Wait.Seconds(delay);
        }

        callback();
    }

    private void TakeInput(bool takes) => m_CanvasGroup.Interactable = m_CanvasGroup.BlocksPointer = takes;

    private void ShowMultiplier(int multiplier) => _ClaimButtonText.Text = "Claim x" + Plain(multiplier);

    private static string Rounded(float value) => Plain(Maths.RoundToInt(value));

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
