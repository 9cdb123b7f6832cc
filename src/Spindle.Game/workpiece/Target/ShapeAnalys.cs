namespace Spindle.Workpiece;

/// <summary>Scores the carving: compares the workpiece's silhouette with the ordered picture, pixel by pixel.</summary>
public sealed class ShapeAnalys : Singleton<ShapeAnalys>
{
    private const float SuccessBonus = 0.1f;

    /// <summary>The silhouette camera's picture, of the same size as the ordered one.</summary>
    public required RenderTexture minimap;

    /// <summary>The shares of mismatched pixels that score 0 (x) and 1 (y).</summary>
    public required Vector2 accuracyRange;
    public float lostWoodTreshold = 0.01f;

    private Texture a = null!;
    private Texture b = null!;
    private bool isInitialized;
    private bool isBossMode;
    private readonly List<float> bossModeAccuracy = [];

    public static event Action? EventOnLevelFailed;

    public static event Action? EventOnLevelCompleted;

    /// <summary>From 0 to 1; it is 0 until smoothing starts.</summary>
    public static float Accuracy { get; set; }

    public bool IsPlayerLoostWood() => Array.TrueForAll(Wood.Instance.meshDef.Loops, loop => loop.HalfWidth <= lostWoodTreshold);

    public float Analyse()
    {
        if (!isInitialized)
        {
            a = new Texture(minimap.Width, minimap.Height);
            isInitialized = true;
        }

        GameManager.Instance.reference.SiloueteCam.Render();
        minimap.Pixels.CopyTo(a.Pixels, 0);
        b = GameManager.Instance.CurrentSprite.Texture;

        var misses = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a[x, y].A != b[x, y].A)
                    misses++;
            }
        }

        return Maths.InverseLerp(accuracyRange.X, accuracyRange.Y, (float)misses / (a.Width * a.Height));
    }

    /// <summary>Scores one piece of several; the level's accuracy is then their mean.</summary>
    public void AnalyseBossShape(int index)
    {
        isBossMode = true;
        bossModeAccuracy.Add(Analyse());
    }

    protected override void Wake()
    {
        base.Wake();
        Accuracy = 0;
        GameManager.EventOnSmooting += Evaluate;
    }

    protected override void Update()
    {
        if (Keys.DeveloperPressed(Key.A))
            Analyse();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventOnLevelFailed = null;
        EventOnLevelCompleted = null;
    }

    private void Evaluate()
    {
        var measured = isBossMode ? bossModeAccuracy.Average() : Analyse();
        Accuracy = measured > 0 ? Maths.Saturate(measured + SuccessBonus) : 0;
        (Accuracy > 0 ? EventOnLevelCompleted : EventOnLevelFailed)?.Invoke();
    }
}
