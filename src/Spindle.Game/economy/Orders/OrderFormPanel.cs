using OrmidaPackages.Tech.Items;
using Qz;

namespace Spindle.Economy;

/// <summary>Shows what the order pays, and lets the player accept it or swap it for another.</summary>
public sealed class OrderFormPanel : Component
{
    public const string ShowState = "Animation1";
    public const string HideState = "Animation2";
    public const string DebrisTextName = "DebrisText";
    public const int SwapPrice = 300;

    private const int RichFactor = 3;
    private const int DebrisPercent = 30;
    private const float CloseTime = 1;
    private const string SwapPlacement = "level_up_mfzs";

    /// <summary>The menus' cover for a change of order.</summary>
    public static Action? LoadSceneAnim;

    /// <summary>The pay of an order without debris.</summary>
    public required UiText mMoneyText;

    /// <summary>The pay of an order with debris, whose count is in a child named <see cref="DebrisTextName"/>.</summary>
    public required UiText mMoneyOrDebris;

    public required UiButton mStartPlayButton;
    public required UiButton mRefreshButton;
    public required UiButton mRvButton;
    public required Animator anim;

    // The buttons stay on screen while the panel closes, and a double click must not pay or start twice.
    private bool isDecided;

    /// <summary>The order is accepted and work begins.</summary>
    public static event Action? StartPlay;

    public static event Action? ShowOrderFormPanel;

    public static OrderFormPanel Instance { get; private set; } = null!;

    private static Currency Money => CurrencyManager.Instance.MainCurrency!;

    /// <summary>Starts work at once, without the panel's farewell.</summary>
    public static void StartPlayGame()
    {
        StartPlay?.Invoke();
        Instance.Object.Active = false;
    }

    public void Show()
    {
        Object.Active = true;
        Show(OrderFormController.Instance.GetOrderFormPrice());
        ShowOrderFormPanel?.Invoke();
    }

    public void Show(int moneyNum)
    {
        var order = OrderFormController.Instance;
        var mayPayDebris = order.IsOutputDebris();
        var isRich = order.IsTuHao && mayPayDebris;
        var paysDebris = isRich || (mayPayDebris && OrderFormController.RollPercent(DebrisPercent));

        order.CurrentPrice = isRich ? moneyNum * RichFactor : moneyNum;
        order.Debris = paysDebris ? 1 : 0;

        mMoneyText.Text = mMoneyOrDebris.Text = $"{order.CurrentPrice}$";
        mMoneyText.Object.Active = !paysDebris;
        mMoneyOrDebris.Object.Active = paysDebris;
        if (paysDebris)
            mMoneyOrDebris.Transform.Find(DebrisTextName)!.Object.Require<UiText>().Text = "1";

        PlayAnimator(ShowState);

        var canAffordSwap = Money.IsAmountAvailable(SwapPrice);
        mRefreshButton.Object.Active = canAffordSwap;
        mRvButton.Object.Active = !canAffordSwap && ADManager.Instance.IsAdReady(SwapPlacement);
    }

    public void OnClickStartPlayButton()
    {
        if (isDecided)
            return;

        isDecided = true;
        StartPlay?.Invoke();
        ClosePanel();
    }

    public void OnClickRefreshButton()
    {
        if (isDecided)
            return;

        if (!Money.IsAmountAvailable(SwapPrice))
        {
            ADManager.Instance.ShowToast("货币不足！");
            return;
        }

        RvCallBack(true);
        Money.Remove(SwapPrice, true);
    }

    public void OnClickRVButton()
    {
        if (!isDecided)
            ADManager.Instance.OpenAd(SwapPlacement, RvCallBack);
    }

    public void RvCallBack(bool isTrue)
    {
        if (!isTrue || isDecided)
            return;

        isDecided = true;
        Close(then: () =>
        {
            LoadSceneAnim?.Invoke();
            GameManager.Instance.RestartButton(true);
        });
    }

    public void ClosePanel() => Close(then: null);

    public void PlayAnimator(string name)
    {
        ResetAnimator(name);
        anim.Enabled = true;
        anim.Play(name);
    }

    protected override void Start()
    {
        Instance = this;
        StartMenu.EventOnClosed += Show;
        Object.Active = false;
    }

    /// <summary>Puts the panel in the state's first pose now, so that no frame shows the pose it had before.</summary>
    private void ResetAnimator(string name)
    {
        anim.Play(name);
        anim.Enabled = false;
    }

    private void Close(Action? then)
    {
        PlayAnimator(HideState);
        GlobalTaskQueue.AddTask(() =>
        {
            // The queue outlives the level, which may have been restarted meanwhile.
            if (!this.Exists())
                return;

            Object.Active = false;
            then?.Invoke();
        }, CloseTime);
    }
}
