/*
 * Builds the catalogue each time the panel opens, sells the marked item and offers money for a
 * rewarded video. Build makes or reuses one Workshop row per level, the rows fill their cells, and
 * a cell reports itself through SetXZ, either as the default pick or when clicked. SetXZ stores
 * the pick in mCurrentData, from which OnClickLXButton takes the price and the item to make. Money
 * earned by video goes through OnVideo. The panel hides itself in Start and is built only on later
 * openings.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Vibrations;
using Qz;

namespace Spindle.Economy;

/// <summary>The catalogue: every item with its best accuracy, and a button that pays to make the marked one next.</summary>
public sealed class FurnitureWorkshopPanel : Component
{
    public const string MarkerName = "XZ";
    public const float RowGap = 33;

    /// <summary>
    /// An item of level 3 costs 300.
    /// </summary>
    private const int PricePerLevel = 100;
    private const string Placement = "gold_mfzs";
    private const float VideoMoney = 1500;
    private const int FlightIcons = 20;
    private const float FlightDelay = 0.5f;
    /// <summary>
    /// Rows arrive 0.01 apart but take 0.8 to fade in, so many are fading at the same time.
    /// </summary>
    private const float RowInterval = 0.01f;
    private const float RowFadeTime = 0.8f;
    /// <summary>
    /// Longer than the 0.1 after which a Workshop takes on its final height, since the scroll
    /// distance is summed from those heights.
    /// </summary>
    private const float ScrollDelay = 0.15f;
    private const float ScrollTime = 0.4f;

    public required Template<Workshop> mItem;
    public required UiRect mItemParent;
    public required UiButton mLXButton;
    public required UiButton mRvButton;
    public required GenericRewardAnimator m_GenericRewardAnimator;
    public required Transform m_Origin;
    public required Transform m_Target;

    /// <summary>
    /// One row per level, in order: the row of level 3 is at index 2.
    /// </summary>
    private readonly List<Workshop> goList = [];
    /// <summary>
    /// Lets the first enabling pass without a build or an event, as Start hides the panel right
    /// after loading.
    /// </summary>
    private bool isStart = true;
    private int mWorkRoomLevel = -1;
    private WorkshopItemData mCurrentData;
    private Transform? oldTrans;

    /// <summary>The panel has opened (true) or closed.</summary>
    public static event Action<bool>? EventFurnitureWorkshopPanel;

    public static event Action? WorkshopAddMoney;

    public static FurnitureWorkshopPanel Instance { get; private set; } = null!;

    // Both follow from the marked cell alone, so that what is charged, played and credited is what the player sees marked.
    public int currentIndex => mCurrentData.ListIndex;
    public int currentMoney => mCurrentData.WorkshopLevel * PricePerLevel;

    private static CurrencyManager currencyManager => CurrencyManager.Instance;

    public void SetData()
    {
        // Ends a build still under way. Two at once would both add rows to goList.
        StopRoutines();
        Run(Build());
    }

    /// <summary>Marks a cell as the pick.</summary>
    public void SetXZ(Transform cell, int listIndex, int level)
    {
        mCurrentData = new WorkshopItemData(listIndex, level);
        // The old mark goes off before the new one goes on, so picking the same cell twice leaves
        // it marked. The old cell may be missing, on the first pick, or destroyed, after a rebuild
        // of the rows.
        oldTrans.OrNull()?.Find(MarkerName)!.Object.Active = false;
        cell.Find(MarkerName)!.Object.Active = true;
        oldTrans = cell;
        mLXButton.Object.GetInChildren<UiText>()!.Text = currentMoney.CachedInt();
    }

    public void OnClickLXButton()
    {
        // While the rows are still coming in, nothing may be marked yet.
        if (!oldTrans.Exists())
            return;

        // Checked before anything changes: with too little money the panel stays open and the pick
        // stays marked.
        if (currencyManager.MainCurrency!.currentAmount < currentMoney)
        {
            ADManager.Instance.ShowToast("货币不足！");
            return;
        }

        OnClickCloseButton();
        currencyManager.RemoveFromMainCurrency((float)currentMoney);
        GameManager.Instance.CurrentIndex = currentIndex;
        // The pick is a struct, so the model holds its own copy and later marks in the panel don't
        // alter it.
        FurnitureWorkshopModel.Instance.CurrentWorkshopItemData = mCurrentData;

        OrderFormPanel.LoadSceneAnim?.Invoke();
        GameManager.Instance.RestartButton(false);
        Transform.Parent?.Object.GetInChildren<WorkshopButton>()?.Object.Active = false;
        OrderFormController.IsLX = true;
    }

    public void OnClickCloseButton()
    {
        Object.Active = false;
        OrmidaRelayIntegration.Instance.MakeRoomForBanner();
        ADManager.Instance.OpenAd(ADManager.BannerTag);
    }

    public void OnClickRVButton() => OrmidaRelay.ShowRewardedVideo(OnVideo, Placement);

    /// <summary>
    /// The event is static and would keep hold of a destroyed panel, so OnDestroyed removes the
    /// handler. It stays subscribed while the panel is merely hidden.
    /// </summary>
    protected override void Wake() => GenericRewardAnimator.OnGroupedCompleted += OnMoneyLanded;

    protected override void OnEnabled()
    {
        if (isStart)
        {
            isStart = false;
            return;
        }

        SetData();
        EventFurnitureWorkshopPanel?.Invoke(true);
    }

    protected override void Start()
    {
        // Set only here, so cells that fill themselves earlier must allow for there being no
        // panel.
        Instance = this;
        Object.Active = false;
    }

    protected override void OnDisabled() => EventFurnitureWorkshopPanel?.Invoke(false);

    protected override void OnDestroyed() => GenericRewardAnimator.OnGroupedCompleted -= OnMoneyLanded;

    private IEnumerator<Wait> Build()
    {
        ADManager.Instance.CloseAd(ADManager.BannerTag);
        ShowVideoOffer();

        var levels = FurnitureWorkshopModel.Instance.mWorkshopItemDataDic;
        // A build that was cut short leaves too few rows, and the next one starts afresh. With the
        // right number, the rows are kept and refilled without any wait.
        if (goList.Count != levels.Count)
        {
            goList.ForEach(row => row.Object.Destroy());
            goList.Clear();
        }

        for (var key = 0; key < levels.Count; key++)
        {
            // True only when this level has no row yet. The wait comes before the row is added,
            // which spreads the spawning over time.
            if (key == goList.Count)
            {
                yield return Wait.Seconds(RowInterval);
                AddRow();
            }

            goList[key].SetData(levels[key], key + 1);
        }

        mWorkRoomLevel = OrderFormController.Instance.WorkRoomLevel;
        GlobalTaskQueue.AddTask(ScrollToCurrentLevel, ScrollDelay);
    }

    private void AddRow()
    {
        var row = Scene.Spawn(mItem, mItemParent);
        goList.Add(row);

        var fade = row.Require<FadeGroup>();
        fade.Alpha = 0;
        fade.TweenAlpha(1, RowFadeTime).Eased(Easing.Linear);
    }

    private void ScrollToCurrentLevel()
    {
        // The queue outlives the panel, and its scene.
        if (!IsActiveAndEnabled)
            return;

        // Adds up the rows above the current level. At level 3, with rows 200 high, that is 2 *
        // (200 + 33) = 466; at level 1 it is 0.
        var posY = goList.Take(mWorkRoomLevel - 1).Sum(row => row.GetPosY() + RowGap);
        mItemParent.Object.GetInParents<ScrollList>()!.Halt();
        Tween.To(0, posY, ScrollTime, y => mItemParent.AnchoredPosition = new Vector2(0, y), this).Eased(Easing.Linear);
    }

    private void ShowVideoOffer() => mRvButton.Object.Active = OrmidaRelay.IsRewardedVideoAvailable(Placement);

    private void OnVideo(bool watched)
    {
        if (watched)
        {
            var origin = m_GenericRewardAnimator.Transform.PointToLocal(m_Origin.Position);
            m_GenericRewardAnimator.NewGenericRewardAnimation(0, FlightIcons, origin, m_Target.Position, FlightDelay);
            // The money is credited at once, while the icons are still flying. Their landing adds
            // nothing to the balance.
            currencyManager.AddToMainCurrency(VideoMoney);
            WorkshopAddMoney?.Invoke();
        }

        // Refreshed whether or not the video was watched, as its availability may have changed.
        ShowVideoOffer();
    }

    /// <summary>
    /// The event is raised for animators elsewhere too, so Owns picks out this panel's icons.
    /// </summary>
    private void OnMoneyLanded(ItemToAnimate lastIcon)
    {
        if (m_GenericRewardAnimator.Owns(lastIcon))
            Vibrations.iOSTriggerHaptics(HapticTypes.LightImpact);
    }
}
