/*
 * ShowFinalMenu opens the screen, either when the finished piece has been posed or at once when
 * the final was forced. It works out the pay, credits it once and starts FinalAnim, which counts
 * it up on screen. The result button then leads to a video, the next level or a replay. A watched
 * video credits the pay twice more before moving on. The toggle, the button captions and the shown
 * sums all depend on WantsVideo, which needs both the player's choice and a ready video.
 */
using OrmidaPackages.Tool;

namespace Spindle.Flow;

/// <summary>The last screen of a level: it pays the order, offers to triple the pay for a video, and moves on.</summary>
public sealed class FinalMenu : Singleton<FinalMenu>
{
    public const int MinimumPay = 50;

    private const int VideoFactor = 3;
    private const float PressInterval = 2;
    private const string VideoPlacement = "double_mfzs";
    private const string PlayAdKey = "IsPlayAd";

    public required SceneObject content;
    public required UiText finalMoney;
    public required Transform bar;
    public required UiText accuracy;

    /// <summary>The debris count. Its grandparent is the row that is shown only when the order pays debris.</summary>
    public required UiText debris;

    public required SceneObject[] hideGos;
    public required UiToggle switchAdToggle;

    /// <summary>The result button. Its first three children are the video caption, the video badge and the plain caption.</summary>
    public required SceneObject mRVButton;

    public float countMoneyTime = 2;

    private AnalyticsManager m_AnalyticsManager = null!;
    private bool IsPlayAd;
    private bool isAdReady;
    private int mMoney;
    private bool isClick = true;

    /// <summary>The count-up of a won level has ended.</summary>
    public static event Action? OnWin;

    private static OrderFormController Order => OrderFormController.Instance;
    /// <summary>
    /// A win here is an accuracy above 0, a lower bar than PerfectPanel.WinningAccuracy, so 0.6 is
    /// paid the order's price.
    /// </summary>
    private static bool IsWon => ShapeAnalys.Accuracy > 0;
    private static int MoneyEarned => Order.CurrentPrice;
    private bool WantsVideo => IsPlayAd && isAdReady;
    private int ShownFactor => WantsVideo ? VideoFactor : 1;

    public void SubMoney(int amount) => MoneyManager.Instance.Pay(amount);

    public void OnClickToggle(bool isOn)
    {
        StorePlayAd(isOn);
        // This shows the full sum for the new choice. If the count-up is still running, its next
        // frame overwrites the text with the partial sum.
        SetMoneyText();
        SetRvButton();
    }

    public void OnClickButton()
    {
        if (!isClick)
            return;

        // Presses within the next 2 seconds are ignored, so a double tap cannot start two ads or
        // add two levels.
        isClick = false;
        GlobalTaskQueue.AddTask(() => isClick = true, PressInterval);
        YuansRect.Instance.CloseYansAd();

        if (WantsVideo)
            OnRVClaimClick();
        else if (IsWon)
            NextLevel();
        else
            RePlayGame();
    }

    public void OnRVClaimClick()
    {
        Log.Info("==================== double_mfzs   ");
        OrmidaRelay.ShowRewardedVideo(OnRVClaimCallback, VideoPlacement);
    }

    /// <summary>
    /// The restart is handed over as the ad's callback, unlike NextLevel, which moves on as soon as
    /// the request returns.
    /// </summary>
    public void RePlayGame() => OrmidaRelay.ShowInterstitial(() => GameManager.Instance.RestartButton(true), false, "level_fail");

    protected override void Wake()
    {
        base.Wake();
        m_AnalyticsManager = AnalyticsManager.Instance;
        WoodAnimations.EventOnFinalAnimationEnd += OnPiecePosed;
        GameManager.EventOnFinalForced += ShowFinalMenu;
        GameManager.EventOnNextLevel += () => content.Active = false;
    }

    private void OnPiecePosed()
    {
        // A forced final has already opened the screen through its own event, and opening it again
        // would pay the order twice.
        if (!GameManager.Instance.WasFinalForced)
            ShowFinalMenu();
    }

    private void ShowFinalMenu()
    {
        // The choice goes back to on at each opening, so switching it off holds for one result
        // screen.
        StorePlayAd(true);
        switchAdToggle.IsOn = IsPlayAd;
        switchAdToggle.Changed += OnClickToggle;
        isAdReady = OrmidaRelay.IsRewardedVideoAvailable(VideoPlacement);
        // This also sets mMoney, which PayOrder multiplies below, so it has to come first.
        SetRvButton();

        debris.Transform.Parent!.Parent!.Object.Active = Order.Debris > 0;
        PayOrder(times: 1);

        content.Active = true;
        Run(FinalAnim());
        // Without a ready video the toggle would change nothing, because WantsVideo stays false.
        switchAdToggle.Object.Active = isAdReady;
        mRVButton.Require<UiButton>().Clicked += OnClickButton;
        foreach (var hidden in hideGos)
            hidden.Active = false;

        YuansRect.Instance.ShowYuans(PanelType.ResultPanel);
    }

    private void StorePlayAd(bool isOn)
    {
        Preferences.SetInt(PlayAdKey, isOn ? 1 : 0);
        IsPlayAd = isOn;
    }

    private void SetRvButton()
    {
        mMoney = IsWon ? MoneyEarned : MinimumPay;

        var children = mRVButton.Transform.Children;
        var (videoCaption, videoBadge, plainCaption) = (children[0].Object, children[1].Object, children[2].Object);
        videoCaption.Active = videoBadge.Active = WantsVideo;
        plainCaption.Active = !WantsVideo;

        if (WantsVideo)
            videoCaption.Require<UiText>().Text = IsWon ? "立即领取" : "保底奖励";
        else
            plainCaption.Require<UiText>().Text = IsWon ? "下一关" : "重头开始";
    }

    /// <summary>Shows the pay, or the share of it that has been counted so far.</summary>
    private void SetMoneyText(float counted = 1)
    {
        // The cast drops the fraction: half of a pay of 125 with factor 3 is 187.5 and shows as
        // $187. The debris is not counted up but shown in full from the start.
        finalMoney.Text = $"${(int)(counted * (mMoney * ShownFactor))}";
        debris.Text = $"{Order.Debris * ShownFactor}";
    }

    private IEnumerator<Wait> FinalAnim()
    {
        var score = ShapeAnalys.Accuracy;
        var item = FurnitureWorkshopModel.Instance.CurrentWorkshopItemData;
        item.Accuracy = score;
        // The percentage is cut, not rounded, so 0.875 reads as 87%.
        accuracy.Text = $"{Localization.instance.GetTranslation("UI_ACCURACY_ID")}: {(int)(score * 100)}%";

        if (IsWon)
        {
            // The button stays hidden during the count-up, so the player cannot leave before OnWin
            // is raised.
            mRVButton.Active = false;
            for (var counted = 0f; counted < 1;)
            {
                // Saturate ends the count at exactly 1, so the last pass shows the full pay and
                // the loop stops.
                counted = Maths.Saturate(counted + Time.Delta / countMoneyTime);
                SetMoneyText(counted);
                bar.LocalScale = bar.LocalScale.WithX(score * counted);
                yield return Wait.NextFrame;
            }

            OnWin?.Invoke();
        }
        else
        {
            bar.LocalScale = Vector3.Zero;
            SetMoneyText();
        }

        mRVButton.Active = true;
        m_AnalyticsManager.AddNewEvent("AccuracyPercent", accuracy.Text);
        m_AnalyticsManager.SendEvent("Accuracy");
    }

    private void OnRVClaimCallback(bool _Success)
    {
        mRVButton.Active = true;
        // After a failed video the click handler is still attached, so the player can try again or
        // switch the toggle off.
        if (!_Success)
            return;

        RVClaimSuccess(VideoFactor);
        // Detaching the handler keeps the video's reward from being claimed a second time.
        mRVButton.Require<UiButton>().Clicked -= OnClickButton;
        if (IsWon)
            MoveOn();
        else
            RePlayGame();
    }

    /// <summary>The order was paid once already, when the screen opened.</summary>
    private void RVClaimSuccess(int factor) => PayOrder(times: factor - 1);

    /// <summary>
    /// Credits both money and debris. With a pay of 120 the opening adds 120 and a watched video
    /// 240, which makes the 360 shown for factor 3.
    /// </summary>
    private void PayOrder(int times)
    {
        MoneyManager.Instance.AddMoney(mMoney * times);
        Order.DebrisNum = Maths.AddClamped(Order.DebrisNum, Order.Debris * times);
    }

    private static void NextLevel()
    {
        OrmidaRelay.ShowInterstitial(null, false, "level_up");
        MoveOn();
    }

    private static void MoveOn()
    {
        GameManager.Instance.AddLevels(1);
        GameManager.Instance.NextState();
    }
}
