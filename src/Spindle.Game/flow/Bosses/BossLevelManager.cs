namespace Spindle.Flow;

/// <summary>Decides whether this level is a boss level, and steps through its pieces within each phase.</summary>
public sealed class BossLevelManager : Singleton<BossLevelManager>
{
    private const string LastBossKey = "BossLastLevel";
    private const float StepTime = 0.5f;

    public required BossLevelConfig Config;

    private int _currentStep;
    private bool _isInTransition;
    private BossLevelData? _currentLevel;

    /// <summary>The piece with this index is being put aside for the next.</summary>
    public static event Action<int>? OnBossNextStep;

    public static event Action<BossLevelData>? OnBossLevelInitialized;

    public bool IsBossLevel => _currentLevel is not null;

    /// <summary>Brings in the next piece. <paramref name="onDone"/> runs when that is the first piece again.</summary>
    public void NextStep(Action onDone)
    {
        if (_isInTransition || _currentLevel is not { Sprites: var pieces })
            return;

        _isInTransition = true;
        OnBossNextStep?.Invoke(_currentStep);

        var game = GameManager.Instance;
        game.reference.SiloueteCam.Enabled = false;
        Tween.After(StepTime, () =>
        {
            game.reference.SiloueteCam.Enabled = true;
            _currentStep = (_currentStep + 1) % pieces.Count;
            if (_currentStep == 0)
                onDone();

            _isInTransition = false;
            game.DrawSpecialShape(pieces[_currentStep]);
        }, this);
    }

    protected override void Start()
    {
        var level = GameManager.Instance.Level;
        if (!ABTestManager.Instance.TestingBossLevel || level % Config.LevelBetweenBosses != 0)
            return;
        if (Math.Max(0, Preferences.GetInt(LastBossKey, 0)) >= level)
            return;

        GameManager.EventOnNextLevel += () => Preferences.SetInt(LastBossKey, level);
        _currentLevel = Config.Datas[(level / Config.LevelBetweenBosses - 1) % Config.Datas.Count];
        GameManager.Instance.DrawSpecialShape(_currentLevel.Sprites[0]);
        _currentStep = 0;
        OnBossLevelInitialized?.Invoke(_currentLevel);
    }

    protected override void OnDestroyed()
    {
        OnBossNextStep = null;
        OnBossLevelInitialized = null;
    }
}
