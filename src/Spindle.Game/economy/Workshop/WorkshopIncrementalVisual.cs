/*
 * Keeps the start menu's upgrade panel in step with the workshop level, the money and the menu
 * state. Clicks go to WorkShopIncrementalManager, and a raised level comes back twice: as
 * EventOnLevelSet from the room, which hides the panel, and as EventOnDissolve after the manager's
 * dissolve time, which shows it again with the new step cases. UpdateUpgrader refreshes texts and
 * tint, and SetUpgrader adds the rank bar and the rewarded button. Starting the game fades the
 * panel out and switches it off.
 */
using OrmidaPackages.Tool;
using OrmidaPackages.Tool.Shop;
using Qz;

namespace Spindle.Economy;

/// <summary>The start menu's upgrade panel: the rank, the step cases, and the buttons that buy the next level.</summary>
public sealed class WorkshopIncrementalVisual : Component
{
    private const float FadeOutTime = 0.5f;

    private static readonly Color UnaffordableTint = new Rgba(200, 200, 200, 98);

    public required Reference m_Reference;
    public SceneObject? m_RankLevel;
    public SceneObject? m_RankBar;
    public SceneObject? m_Background;

    private WorkShopIncrementalManager m_Manager = null!;
    /// <summary>
    /// True while OnShopHide holds the upgrade button off, so that it switches on again only a
    /// button it switched off itself.
    /// </summary>
    private bool interUpgradeButon;

    private FadeGroup Panel => m_Reference._UpgraderCanvasGroup;

    /// <summary>
    /// Without a shop instance or a parent the comparison is null == true, which is false, so the
    /// shop counts as closed.
    /// </summary>
    private static bool IsShopOpen => ShopView.Instance.OrNull()?.Transform.Parent?.Object.Active == true;

    protected override void Wake()
    {
        if (ABTestManager.Instance.CounterTestingVersion)
        {
            Object.Active = false;
            return;
        }

        m_Manager = WorkShopIncrementalManager.Instance;
        WorkShopIncrementalManager.EventOnDissolve += OnRoomRebuilt;
        WorkShopIncrementalManager.EventOnLevelStep += SetUpgrader;
        // Joined in Wake because the manager raises this from its own Start, which might run
        // before this one's.
        WorkShopIncrementalManager.EventOnStart += SetUpgrader;
        FurnitureWorkshopPanel.WorkshopAddMoney += OnMoneyAdded;
        Shop.ShopHide += OnShopHide;
    }

    protected override void Start()
    {
        GameManager.EventOnStartGame += Dismiss;
        WorkShopVisual.Instance.EventOnLevelSet += OnRoomChanging;
        MenusManager.OnChangeState += OnMenuChanged;
        OfflineEarningsView.OnEarnings += OnEarningsClaimed;
        m_Reference._RVUpgrader.Require<UiButton>().Clicked += OnRewardedClicked;
        m_Reference._UpgradeButon.Clicked += OnUpgradeClicked;

        m_Reference.m_WorkshopPopUp.Open(m_Manager.Level);
        UpdateUpgrader();
    }

    protected override void OnDestroyed()
    {
        // The events of the manager and the room are absent here because their owners set them to
        // null when destroyed.
        MenusManager.OnChangeState -= OnMenuChanged;
        OfflineEarningsView.OnEarnings -= OnEarningsClaimed;
        GameManager.EventOnStartGame -= Dismiss;
        FurnitureWorkshopPanel.WorkshopAddMoney -= OnMoneyAdded;
        Shop.ShopHide -= OnShopHide;
    }

    private void UpdateUpgrader()
    {
        var texts = Localization.instance;
        var canUpgrade = m_Manager.CanUpgrade();
        Log.Info($"Can upgrade the workshop: {canUpgrade}");

        m_Reference._RankText.Text = m_Manager.RankName is { Length: > 0 } rank ? texts.GetTranslation(rank) : "";
        m_Reference._UpgradeText.Text = m_Manager.HasReachedMaxLevel
            ? "敬请期待"
            : FormattableString.Invariant($"{texts.GetTranslation("UI_UPGRADE_ID")} {m_Manager.Price()}");

        m_Reference._UpgradeImage.Color = canUpgrade ? Color.White : UnaffordableTint;
        // This only ever switches input on; ShowUpgrader and Dismiss can switch it off.
        Panel.Interactable |= canUpgrade;
    }

    private void SetUpgrader(RVWorkShop rv)
    {
        m_Reference.m_RankBar.Active = !rv.isLevelStep;
        m_Reference._RVUpgrader.Active =
            OrmidaRelay.IsRewardedVideoAvailable(WorkShopIncrementalManager.Placement) && !m_Manager.HasReachedMaxLevel;
        UpdateUpgrader();

        if (rv.isLevelStep)
            m_Reference._RVUpgraderTxt.Text = "NEXT LEVEL";
    }

    private void ShowUpgrader(bool visible)
    {
        Log.Info($"Show the upgrade panel: {visible}");
        Panel.Alpha = visible ? 1 : 0;
        // Input does not follow the argument: it is open when the next level can be paid for or
        // while IsRV is set.
        Panel.Interactable = Panel.BlocksPointer = m_Manager.CanUpgrade() || m_Manager.IsRV;
    }

    private void OnMoneyAdded() => SetUpgrader(m_Manager.RVState);

    private void OnEarningsClaimed(bool isRV) => UpdateUpgrader();

    private void OnRoomChanging(RVWorkShop rv)
    {
        ShowUpgrader(false);
        SetUpgrader(rv);
    }

    private void OnRoomRebuilt()
    {
        ShowUpgrader(true);
        m_Reference.m_WorkshopPopUp.Open(m_Manager.Level);
    }

    private void OnMenuChanged(MenuState oldState, MenuState newState)
    {
        if (oldState == MenuState.Shop)
        {
            // Money may have been spent or won in there.
            UpdateUpgrader();
            ShowUpgrader(true);
        }

        if (newState == MenuState.Shop)
            ShowUpgrader(false);
    }

    private void OnShopHide(bool hidden)
    {
        // A call with false turns an interactable button off and sets the flag; the next call with
        // true restores both. A button that was already off stays off through the pair.
        var button = m_Reference._UpgradeButon;
        if (!hidden && button.Interactable)
            (button.Interactable, interUpgradeButon) = (false, true);
        else if (hidden && interUpgradeButon)
            (button.Interactable, interUpgradeButon) = (true, false);
    }

    private void OnRewardedClicked()
    {
        // In the cohort with level steps the video clears the step and leaves the level alone;
        // otherwise it raises the level for nothing.
        if (ABTestManager.Instance.RVUpgradeLevelStep)
            m_Manager.UpgradeLevelStep();
        else
            m_Manager.Upgrade(rv: true);
    }

    private void OnUpgradeClicked()
    {
        // Upgrade ignores a click it cannot serve without a word, so the refusal is told here.
        if (!m_Manager.CanUpgrade())
            ADManager.Instance.ShowToast("绿票不足！");
        else if (!IsShopOpen)
            m_Manager.Upgrade(rv: false);
    }

    private void Dismiss()
    {
        // Input closes before the fade, so no click can buy a level during its half second. Older
        // tweens on the panel are killed so that they cannot work against it.
        Panel.Interactable = Panel.BlocksPointer = false;
        Tween.KillAll(Panel);
        Panel.TweenAlpha(0, FadeOutTime).OnComplete(() => Object.Active = false);
    }

    /// <summary>The panel's widgets.</summary>
    /// <param name="_UpgradeImage">The upgrade button's face, which pales while the price is out of reach.</param>
    public readonly record struct Reference(
        UiButton _UpgradeButon,
        UiImage _UpgradeImage,
        UiText _UpgradeText,
        UiText _RankText,
        FadeGroup _UpgraderCanvasGroup,
        SceneObject _Upgrader,
        SceneObject _RVUpgrader,
        UiText _RVUpgraderTxt,
        SceneObject m_RankBar,
        UiRect _PopupRectTransform,
        WorkshopPopUp m_WorkshopPopUp);
}
