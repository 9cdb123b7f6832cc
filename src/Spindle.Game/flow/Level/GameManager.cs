namespace Spindle.Flow;

/// <summary>
/// The level's state machine. It owns the phase, the level number and the ordered item, tells the rest of the game when a
/// phase begins, and ends every level by loading the scene again.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string LevelStr = "Level";

    private const int NoReplay = -1;
    private const int FrameRate = 60;
    private const int FirstLevelWithTurningAd = 3;
    private const float PerfectSnapDelay = 0.5f;
    private const float PerfectSnapAccuracy = 0.85f;

    private static int s_GamesPlayed;
    private static bool s_Restarted;

    public required Reference reference;
    public int debugLevel = -1;

    private int replayedLevel = NoReplay;
    private AnalyticsManager m_AnalyticsManager = null!;
    private Sprite? _currentSpecificShape;
    private bool wasLevelCompleted;
    private GameState m_State;

    public static event Action? EventOnStartGame;

    /// <summary>The scene has started; true when it follows a finished level.</summary>
    public static event Action<bool>? EventOnMainMenu;

    public static event Action? EventOnSmooting;
    public static event Action? EventOnPainting;
    public static event Action? EventOnPaintingEnd;
    public static event Action? EventOnStencil;

    /// <summary>The level ends early, because no wood is left.</summary>
    public static event Action? EventOnFinalForced;

    /// <summary>The player has read the verdict and the piece is put on show.</summary>
    public static event Action? EventOnFinal;

    public static event Action? EventOnNextLevel;

    /// <summary>The scene is about to be loaded again.</summary>
    public static event Action? EventOnReset;

    public static event Action? EventOnReplayingLevel;
    public static event Action? EventOnSpecificShape;
    public static event Action? EventOnRestartLevel;

    /// <summary>The level number. Replays and boss levels leave the saved one alone.</summary>
    public int Level
    {
        get => IsReplaying ? replayedLevel : SavedLevel;
        set
        {
            if (!IsReplaying && _currentSpecificShape is null)
                Preferences.SetInt(LevelStr, value);
        }
    }

    public static int SavedLevel => Math.Max(0, Preferences.GetInt(LevelStr, 0));

    /// <summary>Moves the level number on or back, stopping at the top rather than wrapping round to a negative one.</summary>
    public void AddLevels(int count) => Level = Maths.AddClamped(Level, count);

    public GameState State
    {
        get => m_State;
        private set
        {
            if (m_State == GameState.PAINTING)
                EventOnPaintingEnd?.Invoke();

            var hasNothingToReveal = value == GameState.STENCIL && !PaintingManager.Instance.HasPlayerPainted;
            m_State = hasNothingToReveal ? GameState.FINAL : value;
            BeginPhase();
        }
    }

    /// <summary>Set while the camera swings onto the lathe, when dragging must move nothing.</summary>
    public bool IsPause { get; set; }

    public bool IsReplaying => replayedLevel != NoReplay;
    public bool LevelCompleted => wasLevelCompleted;
    public bool WasFinalForced { get; private set; }
    public bool IsFirstLaunch => s_GamesPlayed <= 0;
    public bool HasRestarted => s_Restarted;

    public void NextState()
    {
        var bosses = BossLevelManager.Instance;
        if (bosses.IsBossLevel && m_State <= GameState.STENCIL)
            bosses.NextStep(() => State++);
        else
            State++;
    }

    /// <summary>Moves on by one phase, offering the channel the interstitial that belongs to the phase being left.</summary>
    public void CheckFSABTests()
    {
        var adName = m_State switch
        {
            GameState.TURNING when Level >= FirstLevelWithTurningAd => "level_win",
            GameState.SMOOTHING => "game_win",
            GameState.PAINTING => "activity_win",
            _ => null,
        };

        if (adName is null)
            NextState();
        else
            OrmidaRelay.ShowInterstitial(NextState, false, adName);
    }

    /// <summary>Counts the level as won, whatever phase it is in, and moves on to the next one the way a won level does.</summary>
    public void SkipToNextLevel()
    {
        if (m_State == GameState.NEXT)
            return;

        if (!wasLevelCompleted)
            OnLevelCompleted();
        AddLevels(1);
        State = GameState.NEXT;
    }

    /// <summary>Starts the level again at once, with another item when <paramref name="IsRefresh"/> is set.</summary>
    public void RestartButton(bool IsRefresh)
    {
        if (IsRefresh)
            RefreshCurrentSprite();
        AbandonLevel();

        m_AnalyticsManager.AddNewEvent("RestartOnCompleted", wasLevelCompleted);
        m_AnalyticsManager.SendEvent("RestartButtonClicked");
        Restart();
    }

    /// <summary>Starts the level again by way of the fade to black.</summary>
    public void OnRestartLevel()
    {
        AbandonLevel();
        EventOnRestartLevel?.Invoke();
    }

    public void Restart()
    {
        EventOnReset?.Invoke();
        Scene.Reload();
    }

    public void ReplayLevel(int level)
    {
        replayedLevel = level == SavedLevel ? NoReplay : level;
        EventOnReplayingLevel?.Invoke();
    }

    public void DrawSpecialShape(Sprite shape)
    {
        _currentSpecificShape = shape;
        EventOnSpecificShape?.Invoke();
    }

    protected override void Wake()
    {
        base.Wake();
        OrderFormController.Instance.GetIsTuHao();
        FurnitureWorkshopModel.Instance.InitData();

        if (Preferences.GetInt(GameplaySceneLoader.ColdStartKey, 0) == 1)
        {
            Preferences.SetInt(GameplaySceneLoader.ColdStartKey, 0);
            RefreshCurrentSprite();
        }

        ShapeAnalys.EventOnLevelCompleted += OnLevelCompleted;
        Time.TargetFrameRate = FrameRate;
        m_AnalyticsManager = AnalyticsManager.Instance;
        StartMenu.EventOnClosed += OnStartMenuClosed;
        MenusManager.EventOnFade += OnFadeCallback;
    }

    protected override void Start()
    {
        EventOnMainMenu?.Invoke(s_GamesPlayed > 0 && !s_Restarted);
        RVNextLevelButton.OnNextLevelComplete += OnLevelCompleted;
    }

    protected override void Update()
    {
        if (!Keys.DeveloperPressed(Key.D))
            return;

        Level = debugLevel;
        Scene.Reload();
    }

    protected override void OnQuit()
    {
        m_AnalyticsManager.AddNewEvent("OnQuitPlayerState", m_State.ToString());
        m_AnalyticsManager.SendEvent("OnQuit");
    }

    protected override void OnDestroyed()
    {
        EventOnMainMenu = null;
        EventOnStartGame = EventOnSmooting = EventOnPainting = EventOnPaintingEnd = EventOnStencil = null;
        EventOnFinalForced = EventOnFinal = EventOnNextLevel = EventOnReset = null;
        EventOnReplayingLevel = EventOnSpecificShape = EventOnRestartLevel = null;
    }

    private void BeginPhase()
    {
        switch (m_State)
        {
            case GameState.SMOOTHING when ShapeAnalys.Instance.IsPlayerLoostWood():
                m_State = GameState.FINAL;
                WasFinalForced = true;
                EventOnFinalForced?.Invoke();
                break;

            case GameState.SMOOTHING:
                EventOnSmooting?.Invoke();
                Log.Info(FormattableString.Invariant($"==========================    {ShapeAnalys.Accuracy}"));
                GlobalTaskQueue.AddTask(SnapToPerfectShape, PerfectSnapDelay);
                break;

            case GameState.PAINTING:
                EventOnPainting?.Invoke();
                break;

            case GameState.STENCIL:
                EventOnStencil?.Invoke();
                break;

            case GameState.FINAL when WasFinalForced:
                EventOnFinalForced?.Invoke();
                break;

            case GameState.FINAL:
                PerfectPanel.Instance.Show();
                PerfectPanel.NextEvent = () => EventOnFinal?.Invoke();
                break;

            case GameState.NEXT:
                RefreshCurrentSprite();
                EventOnNextLevel?.Invoke();
                s_GamesPlayed++;
                if (ABTestManager.Instance.CounterTestingVersion)
                    Restart();
                break;
        }
    }

    /// <summary>In the first workshop, a beginner's near miss is rounded up to a perfect piece.</summary>
    private static void SnapToPerfectShape()
    {
        if (!OrderFormController.Instance.IsSetPerfectShape() || ShapeAnalys.Accuracy < PerfectSnapAccuracy)
            return;

        ShapeAnalys.Accuracy = 1;
        PerfectShapeController.Instance.SetMakePerfectShape();
    }

    private void AbandonLevel()
    {
        if (wasLevelCompleted)
            AddLevels(-1);
        s_Restarted = true;
    }

    private void OnLevelCompleted()
    {
        wasLevelCompleted = true;
        AddLevels(1);
    }

    private static void OnStartMenuClosed()
    {
        EventOnStartGame?.Invoke();
        s_Restarted = false;
    }

    private void OnFadeCallback(bool isBlack)
    {
        if (isBlack)
            Restart();
    }

    /// <summary>Scene objects that other components reach through the manager.</summary>
    /// <param name="SiloueteCam">The camera that draws the carved silhouette for scoring.</param>
    public readonly record struct Reference(Camera SiloueteCam);
}
