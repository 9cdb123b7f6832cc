/*
 * A slot hides itself on waking and shows once SetupFromBackup gives it a record, from which come
 * its labels, stars, tint and carved piece. Level and CanBeReplayed read that record, so it must
 * be set before they are used. ShelfClickHandler checks CanBeReplayed and sets Selected, which
 * Update turns into a repeating pulse. Clear must come before a refill, because the reference to
 * the old piece is overwritten.
 */
using System.Text.RegularExpressions;

namespace Spindle.Flow;

/// <summary>One slot of a shelf: an item's best piece, or its silhouette until one is made, with its name and score.</summary>
public sealed partial class ShelfStep : Component
{
    public const float PieceShrink = 1.9f;

    private const float TwoStarScore = 0.5f;
    private const float ThreeStarScore = 0.8f;
    private const float PulseTime = 0.5f;

    private static readonly Vector3 PulseSize = new(0.1f, 0.1f, 0);
    private static readonly Vector3 PieceAngles = new(0, 255, 180);
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public required Transform ShapeParent;
    public required SpriteRenderer Example;
    public required SpriteRenderer Background;
    public required WorldText TextName;
    public required WorldText TextPercent;
    public required WorldText TextNumber;
    public required List<SpriteRenderer> Stars;
    public required Transform ProgressBar;
    public required Color DisableStarColor;

    /// <summary>The pointer is holding the slot down.</summary>
    public bool Selected;

    private SceneObject? _currentShape;
    private Tween? _currentTween;
    private ShapeSavingManager.ShapeBackup _currentBackup = null!;

    public int Level => _currentBackup.Level;
    /// <summary>
    /// With a saved level of 3, the slots of levels 0 to 3 can be replayed.
    /// </summary>
    public bool CanBeReplayed => GameManager.SavedLevel >= Level;

    public void SetupFromBackup(ShapeSavingManager.ShapeBackup backup)
    {
        _currentBackup = backup;
        Object.Active = true;

        var wasMade = backup.Curve is not null;
        Example.Sprite = backup.Sprite;
        Example.Object.Active = !wasMade;
        TextPercent.Text = $"{Maths.RoundToInt(backup.Score * 100)}%";
        // For example, "oak_leg-02" becomes "OAK LEG".
        TextName.Text = DigitsAndHyphens().Replace(backup.Sprite.Name.ToUpperInvariant(), "").Replace('_', ' ');
        TextNumber.Text = $"{backup.Level + 1}";
        ProgressBar.LocalScale = new Vector3(backup.Score, 1, 1);
        Background.Color = CanBeReplayed ? Color.White : LockedTint;

        // A piece earns one star for existing and one more at each threshold: 0.6 gives 2 and 0.8
        // gives 3. A blank record scores 0 and earns none.
        var earned = (wasMade ? 1 : 0) + (backup.Score >= TwoStarScore ? 1 : 0) + (backup.Score >= ThreeStarScore ? 1 : 0);
        foreach (var (index, star) in Stars.Index())
            star.Color = index < earned ? Color.White : DisableStarColor;

        // Null for a blank record, which leaves the silhouette enabled above to stand alone.
        _currentShape = ShapeSavingManager.Instance.InstantiateShape(backup);
        if (_currentShape?.Transform is { } piece)
        {
            piece.SetParent(ShapeParent);
            piece.LocalPosition = Vector3.Zero;
            piece.LocalEulerAngles = PieceAngles;
            piece.LocalScale /= PieceShrink;
        }
    }

    public void Clear()
    {
        _currentShape?.Destroy();
        _currentShape = null;
    }

    protected override void Wake() => Object.Active = false;

    protected override void Update()
    {
        // An unselected slot is set to full size every frame. A selected one starts a pulse only
        // when none is playing, so pulses repeat without stacking.
        if (!Selected)
            Transform.LocalScale = Vector3.One;
        else if (_currentTween is not { IsPlaying: true })
            _currentTween = Transform.TweenSwell(PulseSize, PulseTime);
    }

    [GeneratedRegex(@"[\d-]")]
    private static partial Regex DigitsAndHyphens();
}
