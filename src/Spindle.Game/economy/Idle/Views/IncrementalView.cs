using OrmidaPackages.Tech.Items;

namespace Spindle.Economy;

/// <summary>The start menu's panel of idle upgrades: a tab for each stat, and one button that buys the chosen one.</summary>
public sealed class IncrementalView : Singleton<IncrementalView>
{
    private const float PulseScale = 1.2f;
    private const float SwellTime = 0.4f;
    private const float SettleTime = 0.25f;
    private const float ShineTime = 0.7f;

    public required UiText m_TypeText;
    public required UiText m_FactorText;
    public required Transform m_FactorPanel;
    public required IncrementalButton m_IncrementalButton;
    public required SceneObject m_UpgradeShine;
    public required Window m_Window;
    public List<IncrementalTabButton> m_IncrementalTabButtons = [];

    private EIncrementalType m_SelectedType = EIncrementalType.MONEY;

    /// <summary>The player wants the stat raised, for a video (true) or for money.</summary>
    public static event Action<bool, EIncrementalType>? OnDataUpgrade;

    public static event Action<EIncrementalType>? OnTypeChanged;

    public void IncreaseSelectedStatLevel(bool isRV) => OnDataUpgrade?.Invoke(isRV, m_SelectedType);

    protected override void Wake()
    {
        base.Wake();
        IncrementalManager.OnDataChange += OnDataChanged;
        IncrementalManager.OnNoOfflineEarnings += ShowWindow;
        OfflineEarningsView.OnEarnings += OnEarningsClaimed;
        IncrementalTabButton.OnTabClick += OnTabClick;
        StartMenu.EventOnClosed += m_Window.HideInstant;
    }

    protected override void Start() => CurrencyManager.Instance.OnCurrencyChanged += OnBalanceChanged;

    protected override void OnDestroyed()
    {
        IncrementalManager.OnDataChange -= OnDataChanged;
        IncrementalManager.OnNoOfflineEarnings -= ShowWindow;
        OfflineEarningsView.OnEarnings -= OnEarningsClaimed;
        IncrementalTabButton.OnTabClick -= OnTabClick;
    }

    private void ShowWindow() => m_Window.Show();

    private void OnEarningsClaimed(bool isRV) => ShowWindow();

    /// <summary>A claim or a purchase elsewhere on the menu changes what the player can afford here.</summary>
    private void OnBalanceChanged(Currency currency)
    {
        if (IsActiveAndEnabled)
            OnTypeChanged?.Invoke(m_SelectedType);
    }

    private void OnDataChanged(IncrementalBaseData data, bool afterUpgrade)
    {
        if (!afterUpgrade)
        {
            Refresh(data);
            return;
        }

        Tween.Sequence(this)
            .Append(m_FactorPanel.TweenScale(PulseScale, SwellTime))
            .AppendCallback(() => Refresh(data))
            .Append(m_FactorPanel.TweenScale(1, SettleTime));
        m_UpgradeShine.Active = true;
        Tween.After(ShineTime, () => m_UpgradeShine.Active = false, this);
    }

    private void Refresh(IncrementalBaseData data)
    {
        // The player may have moved on to another tab while an upgrade was being cheered.
        if (data.type != m_SelectedType)
            return;

        m_TypeText.Text = data.id;
        m_FactorText.Text = FormattableString.Invariant($"x{data.factor:F2}");
        m_IncrementalButton.Refresh(data.price, data.rvState, data.canPay);
    }

    private void OnTabClick(EIncrementalType type)
    {
        foreach (var tab in m_IncrementalTabButtons.Where(tab => tab.type != type))
            tab.IsSelected = false;

        m_SelectedType = type;
        OnTypeChanged?.Invoke(type);
    }
}
