/*
 * Show fills the panel from the accuracy and the current order, moves the piece aside and
 * announces the panel. OnClickNextButton undoes this and hands control to NextEvent. Instance is
 * set in Start, so the object has to begin active and Show can be reached through Instance only
 * after that.
 */
namespace Spindle.Flow;

/// <summary>The customer's verdict on the finished piece.</summary>
public sealed class PerfectPanel : Component
{
    public const float WinningAccuracy = 0.95f;

    /// <summary>Where the piece waits while the panel is open.</summary>
    public static Vector3 PieceOffset => new(20, 0, 0);

    public static Action? NextEvent;

    public required SceneObject title_1;
    public required SceneObject title_2;
    public required SceneObject win;
    public required SceneObject failure;
    public required UiImage win2;
    public required SceneObject mesh;

    public static event Action<bool>? IsPerfectPanelShow;

    public static PerfectPanel Instance { get; private set; } = null!;

    public void Show()
    {
        Object.Active = true;

        // Exactly 0.95 still wins.
        var isWon = ShapeAnalys.Accuracy >= WinningAccuracy;
        title_1.Active = win.Active = win2.Object.Active = isWon;
        title_2.Active = failure.Active = !isWon;
        // The sprite is set on a failure too, though win2 is hidden then, so CurrentIndex must be
        // valid in showSprites either way.
        win2.Sprite = OrderFormController.Instance.showSprites[GameManager.Instance.CurrentIndex];

        mesh.Transform.LocalPosition = PieceOffset;
        IsPerfectPanelShow?.Invoke(true);
    }

    public void OnClickNextButton()
    {
        mesh.Transform.LocalPosition = Vector3.Zero;
        // NextEvent runs while the panel is still active and before listeners hear that it has
        // closed.
        NextEvent?.Invoke();
        Object.Active = false;
        IsPerfectPanelShow?.Invoke(false);
    }

    protected override void Start()
    {
        Instance = this;
        Object.Active = false;
    }
}
