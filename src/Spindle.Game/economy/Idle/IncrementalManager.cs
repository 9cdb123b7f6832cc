using System.Globalization;

namespace Spindle.Economy;

/// <summary>Owns the idle upgrades and offline earnings. Outside their cohort it only notes when play stopped.</summary>
public sealed class IncrementalManager : Singleton<IncrementalManager>
{
    public const string LastPlayedKey = "LastPlayedDateTime";

    /// <summary>How the quit time is written: the instant with its zone's offset, which no move of the clock's zone changes.</summary>
    public const string QuitTimeFormat = "O";

    /// <summary>Seconds away that earn nothing yet.</summary>
    private const int c_SMALLEST_TIME = 3600;
    private const int c_PLAY_GAME_BEFORE_RV = 3;

    /// <summary>Levels won since the last upgrade for a video.</summary>
    private static int s_PLAYED_GAME;

    // The time away is measured once, at the player's return, so that time spent playing is never paid for.
    private static bool s_HasTakenRunStart;
    private static DateTimeOffset? s_FocusLostAt;

    /// <summary>The last return's time away, until it is offered.</summary>
    private static TimeSpan? s_TimeAway;

    public required IncrementalBaseChiselData m_BaseChiselData;
    public required IncrementalEarningsData m_BaseEarningData;

    /// <summary>What a video multiplies the offline earnings by.</summary>
    public required float m_RVOfflineFactor;

    public EIncrementalType m_RVSTateType;

    private readonly IncrementalMoneyData money = new();
    private readonly IncrementalTimerData timer = new();
    private readonly IncrementalOffEarningsData offline = new();
    private MoneyManager m_MoneyManager = null!;
    private ChiselData? m_ChiselData;
    private double m_OfflineEarnings;
    private bool m_HasStarted;

    /// <summary>A stat to show, and whether it comes in answer to an upgrade.</summary>
    public static event Action<IncrementalBaseData, bool>? OnDataChange;

    public static event Action<ChiselData>? OnChiselDataInitialized;
    public static event Action<double>? OnOfflineEarnings;
    public static event Action? OnNoOfflineEarnings;

    public IncrementalData? GetDataByType(EIncrementalType type) => type switch
    {
        EIncrementalType.MONEY => money,
        EIncrementalType.TIMER => timer,
        EIncrementalType.OFFLINEEARNINGS => offline,
        _ => null,
    };

    protected override void Wake()
    {
        base.Wake();
        m_MoneyManager = MoneyManager.Instance;
        App.FocusChanged += OnFocusChanged;
    }

    protected override void Start()
    {
        if (!ABTestManager.Instance.TestingIncremental)
            return;

        IncrementalView.OnDataUpgrade += OnDataUpgrade;
        IncrementalView.OnTypeChanged += OnTypeChanged;
        OfflineEarningsView.OnEarnings += OnEarningsRecovered;
        GameManager.EventOnNextLevel += () => s_PLAYED_GAME++;

        money.Init(m_BaseChiselData);
        timer.Init(m_BaseChiselData);
        m_ChiselData = new ChiselData(money, timer);
        offline.Init(m_BaseEarningData);
        OnChiselDataInitialized?.Invoke(m_ChiselData);

        if (s_PLAYED_GAME >= c_PLAY_GAME_BEFORE_RV)
        {
            IncrementalData dearer = money.Price > timer.Price ? money : timer;
            dearer.RVState = true;
        }

        SendData(money, EIncrementalType.MONEY, afterUpgrade: false);

        if (!s_HasTakenRunStart)
        {
            s_HasTakenRunStart = true;
            s_TimeAway = TimeSinceQuit();
        }

        m_HasStarted = true;
        if (OrmidaRelay.IsRewardedVideoAvailable(""))
            OfferOfflineEarnings();
        else
            OnNoOfflineEarnings?.Invoke();
        s_TimeAway = null;
    }

    protected override void OnQuit() => StoreQuitTime();

    protected override void OnDestroyed()
    {
        App.FocusChanged -= OnFocusChanged;
        IncrementalView.OnDataUpgrade -= OnDataUpgrade;
        IncrementalView.OnTypeChanged -= OnTypeChanged;
        OfflineEarningsView.OnEarnings -= OnEarningsRecovered;
    }

    private static void StoreQuitTime() =>
        Preferences.SetString(LastPlayedKey, Time.WallClock.ToString(QuitTimeFormat, CultureInfo.InvariantCulture));

    private static TimeSpan? TimeSinceQuit()
    {
        var text = Preferences.GetString(LastPlayedKey);
        if (DateTimeOffset.TryParseExact(text, QuitTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var left))
            return Time.WallClock - left;

        // Older saves wrote the local time alone; it is read as if in today's zone, and the next quit writes the instant.
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var leftLocally)
            ? Time.LocalNow - leftLocally
            : null;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            StoreQuitTime();
            s_FocusLostAt = Time.WallClock;
            return;
        }

        if (s_FocusLostAt is not { } left)
            return;

        s_FocusLostAt = null;
        s_TimeAway = Time.WallClock - left;

        // Out of the start menu, or with earnings still unclaimed, the card waits for the next level.
        var canOfferNow = m_HasStarted && m_OfflineEarnings == 0 && MenusManager.Instance.CurrentState == MenuState.StartMenu;
        if (canOfferNow && s_TimeAway.Value.TotalSeconds > c_SMALLEST_TIME && OrmidaRelay.IsRewardedVideoAvailable(""))
        {
            OfferOfflineEarnings();
            s_TimeAway = null;
        }
    }

    private void OfferOfflineEarnings()
    {
        var isNewPlayer = !Preferences.HasKey(LastPlayedKey) && GameManager.Instance.Level <= 0;
        if (isNewPlayer)
            return;

        if (s_TimeAway is not { TotalSeconds: > c_SMALLEST_TIME } away)
        {
            OnNoOfflineEarnings?.Invoke();
            return;
        }

        m_OfflineEarnings = offline.GetSpendTimeEarnings(away);
        OnOfflineEarnings?.Invoke(m_OfflineEarnings);
    }

    private void OnEarningsRecovered(bool isRV)
    {
        m_MoneyManager.AddMoney(m_OfflineEarnings * (isRV ? m_RVOfflineFactor : 1));
        m_OfflineEarnings = 0;
        Preferences.DeleteKey(LastPlayedKey);
    }

    private void OnDataUpgrade(bool isRV, EIncrementalType type)
    {
        var stat = GetDataByType(type)!;
        if (isRV)
        {
            s_PLAYED_GAME = 0;
            stat.Level = Maths.AddClamped(stat.Level, 1);
        }
        else if (m_MoneyManager.CanPay(stat.Price))
        {
            m_MoneyManager.Pay(stat.Price);
            stat.Level = Maths.AddClamped(stat.Level, 1);
        }

        SendData(stat, type, afterUpgrade: true);
    }

    private void OnTypeChanged(EIncrementalType type) => SendData(GetDataByType(type)!, type, afterUpgrade: false);

    private void SendData(IncrementalData stat, EIncrementalType type, bool afterUpgrade) => OnDataChange?.Invoke(
        new IncrementalBaseData(stat.Price, stat.Factor, type, stat.RVState, m_MoneyManager.CanPay(stat.Price), stat.ID),
        afterUpgrade);
}
