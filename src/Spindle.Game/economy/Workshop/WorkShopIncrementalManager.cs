namespace Spindle.Economy;

/// <summary>The workshop's level, which prices the orders and unlocks the catalogue, and the ways of raising it.</summary>
public sealed class WorkShopIncrementalManager : Singleton<WorkShopIncrementalManager>
{
    public const int c_WORKSHOP_LEVEL_STEP = 10;
    public const int TopLevel = 10;
    public const string SaveUpgradeLevel = "WORKSHOP_INCREMENTAL_LEVEL";
    public const string SaveOnboarding = "INCREMENTAL_ONBOARDING";
    public const string Placement = "home_mfzs";

    private const string RVType = "RVWorkShopUpgrade";
    private const float FirstUpgradePrice = 50;
    private const int LastOnboardingLevel = 2;

    public static bool m_CanRVBuy;

    /// <summary>The workshop has grown since the current item was ordered.</summary>
    public static bool IsUpgrade;

    public float m_DissolveDuration = 1;
    public float m_StartingPrice = 500;
    public float m_Ratio = 1.2f;
    public Vector2 m_CrossPromoPosition = new(0, -350);
    public int m_UpgradeRVsStep;

    /// <summary>Every how many levels a rewarded step falls, in the cohort that has them.</summary>
    public int m_UpgradeRVsLevelStep;

    private WorkShopVisual? m_WorkShopVisual;
    private int m_CurrentUpgradeCount;
    private bool m_IsRV;
    private bool m_IsOnLevelStep;

    /// <summary>A level is to be shown, at once (true) or with its animation.</summary>
    public static event Action<int, bool, RVWorkShop>? E_OnSetLevel;

    /// <summary>The room has had its time to change after an upgrade.</summary>
    public static event Action? EventOnDissolve;

    public static event Action<RVWorkShop>? EventOnLevelStep;
    public static event Action<RVWorkShop>? EventOnStart;

    public int Level
    {
        get => Math.Clamp(Preferences.GetInt(SaveUpgradeLevel, 1), 1, TopLevel);
        set
        {
            OrderFormController.Instance.WorkRoomLevel = value;
            Preferences.SetInt(SaveUpgradeLevel, value);
        }
    }

    /// <summary>The player is past the first orders, and the start menu shows the whole room.</summary>
    public bool IncrementalIsUnlocked
    {
        get => Preferences.GetInt(SaveOnboarding, 0) != 0;
        set => Preferences.SetInt(SaveOnboarding, value ? 1 : 0);
    }

    /// <summary>Paid upgrades since the last rewarded step.</summary>
    public int CurrentUpgradeCount
    {
        get => m_CurrentUpgradeCount;
        set => Preferences.SetInt(Constants.PrefKeys.Workshop.c_CURRENT_UPGRADE_COUNT_ID, m_CurrentUpgradeCount = value);
    }

    public bool HasReachedMaxLevel => Level >= TopLevel;
    public bool IsRV => m_IsRV;
    public RVWorkShop RVState => new(m_IsRV, m_IsOnLevelStep);
    public Vector2 CrossPromoPosition => m_CrossPromoPosition;
    public WorkShopVisual? CurrentWorkShopVisual => m_WorkShopVisual.OrNull();
    public string? RankName => CurrentWorkShopVisual?.RankName;

    public float Price() => Level == 1 ? FirstUpgradePrice : MathF.Ceiling(MathF.Pow(m_Ratio, Level) * m_StartingPrice);

    public bool CanUpgrade() => !HasReachedMaxLevel && MoneyManager.Instance.CanPay(Price());

    /// <summary>Raises the level for money, or for a video when <paramref name="rv"/> is set.</summary>
    public void Upgrade(bool rv)
    {
        if (rv && !HasReachedMaxLevel)
        {
            RewardedFlow.Show(RVType, Placement, OnUpgradeVideo);
        }
        else if (!rv && CanUpgrade())
        {
            m_CanRVBuy = true;
            CurrentUpgradeCount = Maths.AddClamped(CurrentUpgradeCount, 1);
            ValidPay(Price());
        }
    }

    /// <summary>Offers the video that clears a rewarded step. The level stays as it is.</summary>
    public void UpgradeLevelStep() => RewardedFlow.Show(RVType, Placement, OnLevelStepVideo);

    public void SetLevel(int i, bool instant, Action? onComplete = null)
    {
        if (onComplete is not null)
            Tween.After(m_DissolveDuration, onComplete, this);

        SetRVState();
        E_OnSetLevel?.Invoke(i, instant, RVState);
    }

    public void SetRVState() => (m_IsRV, m_IsOnLevelStep) = (CheckRVState(), CheckLevelState());

    public void ResetRVState() => m_IsRV = m_IsOnLevelStep = false;

    /// <summary>Every level may be had for a video.</summary>
    public bool CheckRVState() => true;

    public bool CheckLevelState() => ABTestManager.Instance.RVUpgradeLevelStep && Level % m_UpgradeRVsLevelStep == 0;

    public void UnValidPay()
    {
        // A refused payment has nothing to undo.
    }

    public void TrackUpgrade()
    {
        // Upgrades have no report of their own, only their videos do.
    }

    protected override void Wake()
    {
        base.Wake();
        m_WorkShopVisual = WorkShopVisual.Instance;
        CurrentUpgradeCount = Preferences.GetInt(Constants.PrefKeys.Workshop.c_CURRENT_UPGRADE_COUNT_ID, 0);
        if (GameManager.Instance.Level > LastOnboardingLevel)
            IncrementalIsUnlocked = true;
    }

    protected override void Start()
    {
        InitLevel();
        EventOnStart?.Invoke(RVState);
    }

    protected override void OnDestroyed()
    {
        E_OnSetLevel = null;
        EventOnDissolve = null;
        EventOnLevelStep = EventOnStart = null;
    }

    /// <summary>Each level only says what changes, so the room is rebuilt by going through them all.</summary>
    private void InitLevel()
    {
        for (var i = 0; i <= Level; i++)
            SetLevel(i, instant: true);
    }

    private void ValidPay(float price)
    {
        MoneyManager.Instance.Pay(price);
        Level++;
        IsUpgrade = true;
        SetLevel(Level, instant: false, () => EventOnDissolve?.Invoke());
    }

    private void OnUpgradeVideo(bool watched)
    {
        // Requests that are made while one waits are all answered by its video, and may be more than there are levels left.
        if (watched && !HasReachedMaxLevel)
            ValidPay(0);
    }

    private void OnLevelStepVideo(bool watched)
    {
        if (!watched)
            return;

        CurrentUpgradeCount = 0;
        ResetRVState();
        EventOnLevelStep?.Invoke(RVState);
    }
}
