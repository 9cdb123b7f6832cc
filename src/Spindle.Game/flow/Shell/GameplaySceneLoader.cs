namespace Spindle.Flow;

/// <summary>Counts the boot screen up to 100, one step a frame, and then lets the game scene in.</summary>
public sealed class GameplaySceneLoader : Component
{
    /// <summary>The preference that is 1 from the boot screen until the first level has woken.</summary>
    public const string ColdStartKey = "IsLoadStartScene";

    private const int GameScene = 1;
    private const int Complete = 100;

    public required UiText processView;

    private SceneLoad op = null!;
    private int displayProgress;
    private int toProgress;
    private bool isPlay;

    /// <summary>The share of the count that has been shown.</summary>
    public float Progress => (float)displayProgress / Complete;

    protected override void Start()
    {
        Preferences.SetInt(ColdStartKey, 1);
        op = Scene.LoadHeldBack(GameScene);
        isPlay = true;
    }

    protected override void Update()
    {
        if (!isPlay)
            return;

        toProgress = Complete;
        if (displayProgress >= toProgress)
            return;

        displayProgress++;
        processView.Text = $"正在加载中{displayProgress}%";
        if (displayProgress == Complete)
            op.MayProceed = true;
    }
}
