using System.Globalization;

namespace Spindle.Economy;

/// <summary>Owns the idle upgrades and offline earnings. Outside their cohort it only notes when the game was last seen running.</summary>
public sealed class IncrementalManager : Singleton<IncrementalManager>
{
    /// <summary>The latest moment that the game was seen running, written with every save.</summary>
    public const string LastPlayedKey = "LastPlayedDateTime";

    /// <summary>Time away that has ended and waits for the next card.</summary>
    public const string OwedTimeAwayKey = "OwedTimeAway";

    /// <summary>How often, at least, the game writes that it is still running, so that a crash costs a minute of play at most.</summary>
    public const float SightingSeconds = 60;

    /// <summary>How the quit time is written: the instant with its zone's offset, which no move of the clock's zone changes.</summary>
    public const string QuitTimeFormat = "O";

    /// <summary>Seconds away that earn nothing yet.</summary>
    private const int c_SMALLEST_TIME = 3600;
    private const int c_PLAY_GAME_BEFORE_RV = 3;

    /// <summary>Levels won since the last upgrade for a video.</summary>
    private static int s_PLAYED_GAME;

    // Time away is measured at the player's return, and kept until it is paid, so that time spent playing is never paid for.
    private static TimeAway? s_TimeAway;
    private static bool s_HadQuitTime;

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
    private TimeSpan m_OfferedTime;
    private bool m_HasStarted;
    private float m_NextSighting;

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

        // The run's first load of this scene ends the time away since the run before.
        _ = Away;
        App.FocusChanged += OnFocusChanged;
        App.Saving += KeepTimeAway;
        m_NextSighting = Time.UnscaledNow + SightingSeconds;
    }

    protected override void Start()
    {
        if (!ABTestManager.Instance.TestingIncremental)
        {
            // No card ever shows outside the cohort, so nothing is owed either.
            Away.Pay(Away.Owed);
            return;
        }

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
        if (OrmidaRelay.IsRewardedVideoAvailable(""))
            OfferOfflineEarnings();
        else
            OnNoOfflineEarnings?.Invoke();
    }

    protected override void Update()
    {
        if (Time.UnscaledNow < m_NextSighting)
            return;

        m_NextSighting = Time.UnscaledNow + SightingSeconds;
        if (!Away.IsAway)
            App.SaveSoon();
    }

    protected override void OnDestroyed()
    {
        App.FocusChanged -= OnFocusChanged;
        App.Saving -= KeepTimeAway;
        IncrementalView.OnDataUpgrade -= OnDataUpgrade;
        IncrementalView.OnTypeChanged -= OnTypeChanged;
        OfflineEarningsView.OnEarnings -= OnEarningsRecovered;
    }

    /// <summary>What earlier runs left, with the time since the last of them was seen, which this run's start ends.</summary>
    private static TimeAway Away
    {
        get
        {
            if (s_TimeAway is null)
            {
                s_HadQuitTime = Preferences.HasKey(LastPlayedKey);
                s_TimeAway = new TimeAway(LastSeen(), OwedTimeAway());
                s_TimeAway.Return(Time.WallClock);
            }

            return s_TimeAway;
        }
    }

    private static DateTimeOffset? LastSeen()
    {
        var text = Preferences.GetString(LastPlayedKey);
        if (DateTimeOffset.TryParseExact(text, QuitTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var seen))
            return seen;

        // Older saves wrote the local time alone; it is read as if in today's zone, and the next save writes the instant.
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var seenLocally))
            return null;

        try
        {
            return new DateTimeOffset(DateTime.SpecifyKind(seenLocally, DateTimeKind.Unspecified), Time.WallClock.Offset);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static TimeSpan OwedTimeAway() =>
        TimeSpan.TryParseExact(Preferences.GetString(OwedTimeAwayKey), "c", CultureInfo.InvariantCulture, out var owed) ? owed : TimeSpan.Zero;

    /// <summary>Puts into every save the moment that the game was last seen running, and what is owed.</summary>
    private static void KeepTimeAway(SaveCommit _)
    {
        Away.See(Time.WallClock);
        if (Away.LastSeen is { } seen)
            Preferences.SetString(LastPlayedKey, seen.ToString(QuitTimeFormat, CultureInfo.InvariantCulture));

        if (Away.Owed > TimeSpan.Zero)
            Preferences.SetString(OwedTimeAwayKey, Away.Owed.ToString("c", CultureInfo.InvariantCulture));
        else
            Preferences.DeleteKey(OwedTimeAwayKey);
    }

    private static bool Earns(TimeSpan away) => away.TotalSeconds > c_SMALLEST_TIME;

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Away.Leave(Time.WallClock);
            return;
        }

        // Absences that wait together for one card add up.
        Away.Return(Time.WallClock);

        // In a level, in another menu or beside a claim not yet made, the card waits for the next start menu.
        var canOfferNow = m_HasStarted && m_OfflineEarnings == 0 && MenusManager.Instance.CurrentState == MenuState.StartMenu;
        if (canOfferNow && Earns(Away.Owed) && OrmidaRelay.IsRewardedVideoAvailable(""))
            OfferOfflineEarnings();
    }

    /// <summary>Offers what is owed, or lets a short time away go, since it earns nothing.</summary>
    private void OfferOfflineEarnings()
    {
        var away = Away.Owed;
        var isNewPlayer = !s_HadQuitTime && away == TimeSpan.Zero && GameManager.Instance.Level <= 0;
        if (isNewPlayer)
            return;

        if (!Earns(away))
        {
            Away.Pay(away);
            OnNoOfflineEarnings?.Invoke();
            return;
        }

        // It stays owed until it is claimed, so a quit or a crash in front of the card loses none of it.
        m_OfferedTime = away;
        m_OfflineEarnings = offline.GetSpendTimeEarnings(away);
        OnOfflineEarnings?.Invoke(m_OfflineEarnings);
    }

    private void OnEarningsRecovered(bool isRV)
    {
        m_MoneyManager.AddMoney(m_OfflineEarnings * (isRV ? m_RVOfflineFactor : 1));
        m_OfflineEarnings = 0;
        Away.Pay(m_OfferedTime);
        m_OfferedTime = TimeSpan.Zero;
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
