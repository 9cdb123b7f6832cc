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

    // Time away is measured at the player's return, and offered once, so that time spent playing is never paid for.
    private static bool s_HasTakenRunStart;
    private static DateTimeOffset? s_FocusLostAt;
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

        m_HasStarted = true;
        var away = TakeTimeAway();
        if (OrmidaRelay.IsRewardedVideoAvailable(""))
            OfferOfflineEarnings(away);
        else
            OnNoOfflineEarnings?.Invoke();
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

    private static bool Earns(TimeSpan? away) => away is { TotalSeconds: > c_SMALLEST_TIME };

    /// <summary>The time away that the player's return has ended, once: a run's start takes the time since its quit.</summary>
    private static TimeSpan? TakeTimeAway()
    {
        if (!s_HasTakenRunStart)
        {
            s_HasTakenRunStart = true;
            s_TimeAway = TimeSinceQuit();
        }

        var away = s_TimeAway;
        s_TimeAway = null;
        return away;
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

        // Absences that wait together for one card add up; a clock set back meanwhile adds nothing.
        s_FocusLostAt = null;
        s_TimeAway = (s_TimeAway ?? TimeSpan.Zero) + TimeSpan.FromTicks(Math.Max(0, (Time.WallClock - left).Ticks));

        // In a level, in another menu or beside a claim not yet made, the card waits for the next start menu.
        var canOfferNow = m_HasStarted && m_OfflineEarnings == 0 && MenusManager.Instance.CurrentState == MenuState.StartMenu;
        if (canOfferNow && Earns(s_TimeAway) && OrmidaRelay.IsRewardedVideoAvailable(""))
            OfferOfflineEarnings(TakeTimeAway());
    }

    private void OfferOfflineEarnings(TimeSpan? away)
    {
        var isNewPlayer = !Preferences.HasKey(LastPlayedKey) && GameManager.Instance.Level <= 0;
        if (isNewPlayer)
            return;

        if (!Earns(away))
        {
            OnNoOfflineEarnings?.Invoke();
            return;
        }

        m_OfflineEarnings = offline.GetSpendTimeEarnings(away!.Value);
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
